namespace Brastell.Engine;

/// <summary>How a text is set.</summary>
public readonly record struct TextStyle()
{
    public float FontSize { get; init; } = 22f;

    /// <summary>Text that is too large for its rectangle shrinks as far as this; 0 never shrinks.</summary>
    public float MinFontSize { get; init; }

    public bool Bold { get; init; }

    /// <summary>Breaks lines at spaces, and inside a word only if it is longer than a line.</summary>
    public bool Wrap { get; init; }

    /// <summary>The <see cref="Anchor"/> of its rectangle that the text keeps to.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Extra room after each character, in font sizes.</summary>
    public float Tracking { get; init; }

    public Color? Outline { get; init; }

    public Color? Shadow { get; init; }

    /// <summary>Shows tags as they stand, for text that the player typed.</summary>
    public bool IgnoreTags { get; init; }
}

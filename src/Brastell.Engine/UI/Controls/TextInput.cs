namespace Brastell.Engine;

/// <summary>One line that the player types after a click. What is typed first replaces the old text.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 0.5f;

    public Label? Label;

    /// <summary>Active while the text is empty.</summary>
    public Node? Placeholder;

    /// <summary>A child of the label that blinks at the end of the text.</summary>
    public Node? Caret;

    public bool DigitsOnly;
    public int MaxLength = 32;

    /// <summary>Called when the player changes the text; never when code does.</summary>
    public Action<string>? Changed;

    /// <summary>Called on Enter, or on a press elsewhere.</summary>
    public Action<string>? Submitted;

    private bool replacing;

    [field: Copied]
    public string Text
    {
        get;
        set
        {
            field = value;
            Label?.Text = value;
            Placeholder?.Active = value == "";
        }
    } = "";

    public bool HasFocus { get; private set; }

    protected override void OnDisable() => HasFocus = false;

    protected override void OnFrame()
    {
        if (HasFocus)
            Edit();
        if (Caret is null || Label is null)
            return;
        Caret.Active = HasFocus && Maths.Repeat(Time.RealNow, 2f * BlinkSeconds) < BlinkSeconds;
        if (HasFocus)
            Caret.LocalPosition = new(Label.TextEnd, 0f);
    }

    private protected override void Use()
    {
        HasFocus = true;
        replacing = true;
    }

    private void Edit()
    {
        var text = Input.Pressed(Key.Backspace) && Text != "" ? Text[..^1] : Text;
        replacing &= text == Text;
        foreach (var character in Input.TypedText)
        {
            if (DigitsOnly ? !char.IsAsciiDigit(character) : char.IsControl(character))
                continue;
            text = replacing ? "" : text;
            replacing = false;
            if (text.Length < MaxLength)
                text += character;
        }
        if (text != Text)
        {
            Text = text;
            Changed?.Invoke(text);
        }
        if (Input.Pressed(Key.Enter) || (Input.Pressed(Key.MouseLeft) && !IsHovered))
        {
            HasFocus = false;
            Submitted?.Invoke(Text);
        }
    }
}

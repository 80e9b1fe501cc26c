namespace Brastell.Content;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    public const float SmallText = 17f;
    public const float BodyText = 22f;
    public const float LargeText = 32f;

    /// <summary>No text shrinks below this.</summary>
    public const float SmallestText = 14f;

    /// <summary>The step of the grid that everything is spaced on.</summary>
    public const float Unit = 8f;
    public const float ButtonHeight = 56f;

    /// <summary>For the rows of buttons on a crowded tool panel.</summary>
    public const float SmallButtonHeight = 44f;

    public static readonly Color Navy = Color.Hex(0x0B1426);
    public static readonly Color Glass = Navy.WithAlpha(0.88f);
    public static readonly Color Cyan = Color.Hex(0x35D6FF);
    public static readonly Color Amber = Color.Hex(0xFFB53C);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Green = Color.Hex(0x4BE37A);
    public static readonly Color Text = Color.Hex(0xEAF4FF);
    public static readonly Color Muted = Color.Hex(0x8FA6C4);

    private static readonly Color[] Grades =
        [Color.Hex(0xA9B4C4), Green, Cyan, Color.Hex(0xFF4FE0), Red, Color.Hex(0xFFE23C), Color.Hex(0xB070FF)];

    /// <summary>Grey, green, cyan, magenta, red, yellow, violet, from grade 0 up.</summary>
    public static Color Grade(int grade) => Grades[Maths.Clamp(grade, 0, Grades.Length - 1)];
}

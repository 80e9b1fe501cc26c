namespace Brastell.Engine;

// Only the active scene's atmosphere is seen.
public sealed partial class Scene
{
    /// <summary>A material with a sky shader: see <see cref="Skies"/>.</summary>
    public Material? Sky { get; set; }

    public Fog? Fog { get; set; }

    public Ambient Ambient { get; set; } = Ambient.Daylight;
}

/// <summary>Haze that thickens between two distances from the eye. The sky's horizon takes its colour, so far ground has no edge.</summary>
/// <param name="Color">Its alpha is how much of it the sky takes: none, in space.</param>
public readonly record struct Fog(Color Color, float Start, float End);

/// <summary>The light that is everywhere.</summary>
/// <param name="Sky">Falls on what faces up.</param>
/// <param name="Ground">Falls on what faces down.</param>
/// <param name="Rim">Lines the edges of things, which lifts them off the background.</param>
public readonly record struct Ambient(Color Sky, Color Ground, Color Rim)
{
    public static Ambient Daylight => new(Color.Hex(0x74849E), Color.Hex(0x3C3A3E), Color.Hex(0x7FA6D6));
    public static Ambient Dusk => new(Color.Hex(0x6A6088), Color.Hex(0x382A30), Color.Hex(0xD08C78));
    public static Ambient Night => new(Color.Hex(0x45557E), Color.Hex(0x1C2030), Color.Hex(0x5F88D0));
    public static Ambient Space => new(Color.Hex(0x505A7A), Color.Hex(0x2A2438), Color.Hex(0x6C96E0));
}

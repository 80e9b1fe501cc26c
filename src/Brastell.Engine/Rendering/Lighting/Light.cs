namespace Brastell.Engine;

public enum LightType
{
    /// <summary>Shines along its node's +z. The brightest one is the sun; a second one fills in.</summary>
    Directional,

    /// <summary>Shines all round its node. The few that matter most to the view are used.</summary>
    Point,
}

public sealed class Light : Component
{
    private static readonly Roster<Light> Running = [];

    public LightType Type;
    public Color Color = Color.White;
    public float Intensity = 1f;

    /// <summary>The distance at which a point light has faded to nothing.</summary>
    public float Range = 10f;

    public static IReadOnlyList<Light> All => Running;

    /// <summary>The directional light that counts as the sun.</summary>
    public static Light? Brightest
    {
        get
        {
            Light? sun = null;
            foreach (var light in Running)
            {
                if (light.Type == LightType.Directional && (sun is null || light.Strength > sun.Strength))
                    sun = light;
            }
            return sun;
        }
    }

    private float Strength => Color.Luminance * Intensity;

    /// <summary>A loose node with a directional light that stands <paramref name="pitch"/> degrees high and shines toward a heading.</summary>
    public static Node Sun(float pitch, float yaw, Color color, float intensity = 1f) =>
        new Node("Sun") { LocalEulerAngles = new(pitch, yaw, 0f) }.With(new Light { Color = color, Intensity = intensity });

    private protected override void RunningChanged(bool running) => Running.Set(this, running);
}

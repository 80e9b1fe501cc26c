namespace Brastell.Game;

/// <summary>Fires one of the missile templates where it stands; E and Q choose which, and a left click fires.</summary>
public sealed class DemoEmitter : Component
{
    public const string InformationName = "Infomation";

    /// <summary>The templates that it loads, in order.</summary>
    public static readonly string[] TemplateNames =
    [
        "MissilePrefab/Rocket", "MissilePrefab/SimpleMissile(Rotate-Torque)", "MissilePrefab/MultiMissileEmitter",
        "MissilePrefab/LowPowerFallMissile", "MissilePrefab/HighSpeedRocket(LineCollider)", "MissilePrefab/AvoidanceMissile",
        "MissilePrefab/RandomMoveBeam", "MissilePrefab/SmoothMoveBeam",
    ];

    /// <summary>A name that is no template, or none, leaves an empty entry.</summary>
    public List<Template?> missiles = [];

    public int select;
    public Label? infomation;

    protected override void OnCreate() => missiles = [.. TemplateNames.Select(static name => Resources.Find<Template>(name))];

    protected override void OnFrame()
    {
        if (missiles.Count == 0)
            return;
        if (Input.Pressed(Key.E))
            select = select + 1 >= missiles.Count ? 0 : select + 1;
        if (Input.Pressed(Key.Q))
            select = select - 1 < 0 ? missiles.Count - 1 : select - 1;
        select = Math.Clamp(select, 0, missiles.Count - 1);
        if (Input.Pressed(Key.MouseLeft))
            missiles[select]?.Spawn(Node.Position, Node.Rotation);
        infomation ??= Scenes.Find(InformationName)?.Get<Label>();
        infomation?.Text = Describe(select, missiles[select]);
    }

    /// <summary>The help text, with the chosen template's name; an empty entry shows no name.</summary>
    public static string Describe(int select, Template? chosen) => string.Format(Terms.Translate(Help), select, chosen?.Root.Name ?? "");

    private const string Help =
        "[Skarvel Demo]\n\n[W][A][S][D][SPACE][LEFT SHIFT]:Move\n\n[E]:Next\n[Q]:Prev\n[LeftClick]:Shot\n\n[{0}]：{1}\n\n[Alt]+[F4]Quit";
}

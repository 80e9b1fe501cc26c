namespace Brastell.Game;

/// <summary>Launches the chosen missile template from where it stands whenever E is pressed, for trying templates out.</summary>
public sealed class QV_MissileEmitter : Component
{
    private static readonly string[] TemplateNames =
    [
        "MissilePrefab/Rocket", "MissilePrefab/SimpleMissile(Rotate-Torque)", "MissilePrefab/MultiMissileEmitter",
        "MissilePrefab/LowPowerFallMissile", "MissilePrefab/HighSpeedRocket(LineCollider)", "MissilePrefab/AvoidanceMissile",
        "MissilePrefab/RandomMoveBeam", "MissilePrefab/SmoothMoveBeam",
    ];

    public List<Template> missiles = [];
    public int select;

    protected override void OnCreate()
    {
        foreach (var name in TemplateNames)
        {
            if (Resources.Find<Template>(name) is { } template)
                missiles.Add(template);
        }
        select = 2;
    }

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.E))
            return;
        // With fewer templates than expected, the last one stands in for the third.
        if (missiles.Count == 0)
            Log.Warning("There are no missile templates to launch.");
        else
            missiles[Math.Min(select, missiles.Count - 1)].Spawn(Node.Position, Node.Rotation);
    }
}

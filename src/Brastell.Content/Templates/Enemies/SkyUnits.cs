namespace Brastell.Content;

/// <summary>The swarm's aircraft, as the pool loader wants them. It adds their hit points, movers, weapons and bars.</summary>
public static class SkyUnits
{
    /// <summary>The models are drawn this much larger than they were built, to read well from the battle camera.</summary>
    private const float FighterSize = 1.45f, LeaderSize = 1.9f;

    /// <summary>Leaders stay far ahead, where the camera would see them edge on, so they fly nose down and show their backs.</summary>
    private const float LeaderStoop = 20f;

    /// <summary>A small ship. It turns to fly nose first.</summary>
    public static Node Fighter(Model model) => Unit(model, FighterSize, pitch: 0f, yaw: 0f);

    /// <summary>An elite or a boss. It flies backward ahead of the player, so it is built facing him.</summary>
    public static Node Leader(Model model) => Unit(model, LeaderSize, LeaderStoop, yaw: 180f).With(new QV_ContactForEnemy { isLarge = true });

    /// <summary>The heat haze behind a unit's jets. The loader sets its size.</summary>
    public static Node Afterglow() => Effects.Layered("EnginePart", 1f,
        EffectLayers.Flash(EffectAtlas.Glow, 1f, seconds: 0.25f, EffectColors.Fire.WithAlpha(0.35f)).Streaming(10f)
            .Tuned(glow => glow.SizeMultiplier = 0.4f));

    private static Node Unit(Model model, float size, float pitch, float yaw)
    {
        var look = model.ToNode("Model").With(model.Flames());
        look.LocalScale = new(size);
        look.LocalEulerAngles = new(0f, yaw, 0f);
        var box = model.Mesh.Bounds.Transformed(look.WorldMatrix);
        var nose = look.Forward * (model.Mesh.Bounds.Max.Z * size);
        look.LocalEulerAngles = new(pitch, yaw, 0f);
        var tail = look.Forward * (model.Mesh.Bounds.Min.Z * size);

        // Wing tips and feelers are left out of the box. The column catches level shots however the unit banks.
        var unit = UnitParts.Root(model.Name, Tags.EnemySky, box with { Size = box.Size * new Vector3(0.85f, 1f, 0.75f) });
        unit.With(look, UnitParts.HitZone(Tags.EnemySky, new CapsuleCollider { Radius = box.Size.X * 0.3f, Height = box.Size.X * 1.5f }));
        unit.AddChild("Shot Spawn", nose * 0.8f);
        unit.AddChild("Engine", tail * 0.85f);
        EnemyGuns.Arm(unit.Add(new Node("Guns") { LocalEulerAngles = new(0f, yaw, 0f) }), model);
        return unit;
    }
}

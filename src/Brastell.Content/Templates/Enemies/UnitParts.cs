namespace Brastell.Content;

/// <summary>What sky, land and sea units have in common.</summary>
public static class UnitParts
{
    private const float BarRim = 2f;
    private const float SightLineLength = 150f;

    private static readonly Vector2 BarSize = new(110f, 7f);
    private static readonly Sprite Blank = new(Texture.White);
    private static readonly PerRun<Material> BarBack = BarLayer(order: 60);
    private static readonly PerRun<Material> BarFill = BarLayer(order: 61);

    /// <summary>It fits itself to its unit.</summary>
    public static Node HealthBar()
    {
        var bar = new Node(QV_ContactForEnemy.BarName).With(new QV_CameraFacingHP { reverseFace = true });
        var back = bar.AddChild(QV_ContactForEnemy.BarBackName).With(
            new HealthBarAnchor(),
            new SpriteRenderer { Sprite = Blank, SharedMaterial = BarBack, Size = BarSize + new Vector2(BarRim * 2f), Color = Color.Hex(0x14080C, 0.85f) });

        // The fill shrinks toward its own node, at the left end.
        back.AddChild(QV_ContactForEnemy.BarFillName, Vector3.Left * (BarSize.X / 2f)).AddChild("Fill", Vector3.Right * (BarSize.X / 2f))
            .Add(new SpriteRenderer { Sprite = Blank, SharedMaterial = BarFill, Size = BarSize, Color = Color.Hex(0xFF4D5E) });
        return bar;
    }

    /// <summary>A unit's root: a body, and a trigger that fills a box.</summary>
    public static Node Root(string name, string tag, Bounds box, Body? body = null) => new Node(name) { Tag = tag, Layer = GameLayers.Enemys }
        .With(body ?? new Body(), new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = true });

    /// <summary>A second collider whose damage goes to the unit.</summary>
    public static Node HitZone(string tag, Collider shape)
    {
        shape.IsTrigger = true;
        return new Node("ColliderPivot").With(new Node("Collider") { Tag = tag, Layer = GameLayers.Enemys }.With(shape, new QV_Child_OnTriggerEnter()));
    }

    /// <summary>
    /// Lets level shots hit a unit on the surface: a long collider points from it at the camera, so it crosses the plane of flight
    /// just where the player sees the unit. Also adds the unit's bar.
    /// </summary>
    /// <param name="scale">The scale that the unit will have.</param>
    public static Node WithSightLine(this Node unit, Bounds box, float scale)
    {
        var length = SightLineLength / scale;
        var zone = HitZone(Tags.EnemyLand, new BoxCollider { Center = Vector3.Forward * (length / 2f), Size = new(box.Size.X * 0.55f, 2f, length) });
        zone.LocalPosition = box.Center;
        return unit.With(zone.With(new QV_CameraFacingCollider()), HealthBar());
    }

    /// <summary>The fires of a wreck, which its unit lights when it dies.</summary>
    public static Node Flames(float size, params ReadOnlySpan<Vector3> places)
    {
        var flames = new Node(QV_ContactForEnemy.FlamesName) { Active = false };
        foreach (var place in places)
            flames.Add(Effects.Fire(size)).LocalPosition = place;
        return flames;
    }

    private static PerRun<Material> BarLayer(int order) =>
        new(() => new(Shaders.Unlit) { Name = "Health bars", Blend = Blend.Alpha, DepthTest = false, Order = order });
}

namespace Brastell.Game;

/// <summary>Holds a unit's bar just above it on the screen and about as wide, however the unit turns and banks.</summary>
public sealed class HealthBarAnchor : Component
{
    private const float ShareOfWidth = 0.8f;

    private Node unit = null!;
    private float clearance;

    protected override void OnEnable()
    {
        unit = Node.GetInParents<QV_ContactForEnemy>()?.Node ?? Node.Root;
        var size = unit.Get<BoxCollider>() is { } box ? box.Size * unit.WorldScale : Vector3.Zero;
        if (size.X > 0f && Node.Get<SpriteRenderer>() is { } back)
            Node.LocalScale *= size.X * ShareOfWidth / (back.Size.X * Node.WorldScale.X);
        clearance = size.Z * 0.35f + size.Y * 0.7f + 2f;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.Position = unit.Position + camera.Node.Up * clearance;
    }
}

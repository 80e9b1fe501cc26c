namespace Brastell.Game;

/// <summary>Holds a unit's bar just above it on the screen, however the unit turns and banks.</summary>
public sealed class HealthBarAnchor : Component
{
    private Node unit = null!;
    private float clearance;

    protected override void OnEnable()
    {
        unit = Node.GetInParents<QV_ContactForEnemy>()?.Node ?? Node.Root;
        var size = unit.Get<BoxCollider>() is { } box ? box.Size * unit.WorldScale : Vector3.Zero;
        clearance = MathF.Max(size.Z * 0.45f, size.Y) + 1.5f;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.SetPose(unit.Position + (camera.Node.Up - camera.Node.Forward) * clearance, camera.Node.Rotation);
    }
}

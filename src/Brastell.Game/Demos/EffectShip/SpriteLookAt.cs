namespace Brastell.Game;

/// <summary>Tilts a flat sprite toward the camera about its x axis only, keeping the rest of its turn.</summary>
public sealed class SpriteLookAt : Component
{
    /// <summary>Its own turn as it was made.</summary>
    public Vector3 start;

    protected override void OnCreate() => start = Node.LocalEulerAngles;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var facing = Quaternion.Look(-camera.Node.Forward, camera.Node.Up).EulerAngles;
        Node.LocalEulerAngles = new(facing.X, start.Y, start.Z);
    }
}

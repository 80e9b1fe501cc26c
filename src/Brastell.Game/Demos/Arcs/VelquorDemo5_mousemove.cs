namespace Brastell.Game;

/// <summary>Drags its node over the ground with the left button, once the button went down on something of <see cref="objectMask"/>.</summary>
public sealed class VelquorDemo5_mousemove : Component
{
    private const float Reach = 1000f;

    public bool grabbed;
    public int objectMask, raycastMask;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenToRay(Input.PointerPosition);
        if (Input.Pressed(Key.MouseLeft))
            grabbed = Physics.Raycast(ray, out _, Reach, objectMask);
        if (grabbed && Input.Held(Key.MouseLeft) && Physics.Raycast(ray, out var ground, Reach, raycastMask))
            Node.Position = ground.Point;
        if (Input.Released(Key.MouseLeft))
            grabbed = false;
    }
}

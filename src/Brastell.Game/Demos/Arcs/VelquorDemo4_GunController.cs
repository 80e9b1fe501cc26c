namespace Brastell.Game;

/// <summary>The gun of the flat game: A and D (or the arrows) turn it about the view's axis, Space fires.</summary>
public sealed class VelquorDemo4_GunController : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 60f;

    public Velquor_Launcher2D? launcher;
    public VelquorDemo4_Manager? manager;

    protected override void OnFrame()
    {
        if (Input.Held(Key.A) || Input.Held(Key.Left))
            Node.RotateInWorld(Vector3.Back, speed * Time.Delta);
        if (Input.Held(Key.D) || Input.Held(Key.Right))
            Node.RotateInWorld(Vector3.Back, -speed * Time.Delta);
        if (!Input.Pressed(Key.Space) || launcher is null)
            return;
        launcher.LaunchRay();
        manager?.PayForShot();
    }
}

namespace Brastell.Game;

/// <summary>Keeps a launcher aimed where a shaped arc has got to, and fires it once a period.</summary>
public sealed class VelquorDemoScene2Shooter : Component
{
    public Velquor_Launcher? aLauncher;
    public Velquor_Arc? aLetter;
    public float period = 1f;
    public float timer;

    protected override void OnFrame()
    {
        if (aLauncher is null || aLetter.Live() is not { } letter)
            return;
        if (letter.HasArc(0))
            aLauncher.Node.LookAt(letter.GetArcPoint(letter.GetArcEndPoint(0), 0));
        timer -= Time.Delta;
        if (timer > 0f)
            return;
        timer += period;
        aLauncher.LaunchRay();
    }
}

/// <summary>Keys 1 to 5 give the trail another kind of arc, ending the one that it draws now.</summary>
public sealed class VelquorDemo5_EffectChanger : Component
{
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    public Velquor_Trail? trail;
    public List<Template> rayPrefabs = [];

    protected override void OnFrame()
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (Input.Pressed(Keys[i]))
                ChangePrefab(i);
        }
    }

    public void ChangePrefab(int ind)
    {
        if (trail is null || ind < 0 || ind >= rayPrefabs.Count)
            return;
        if (trail.DetachRay(false) is { } arc)
        {
            arc.playbackType = ArcsPlaybackType.once;
            arc.elapsedTime = arc.lifetime;
            arc.playBackward = false;
        }
        trail.arcPrefab = rayPrefabs[ind];
    }
}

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

/// <summary>Turns its node with the movement keys: "Vertical" about forward, "Horizontal" about up.</summary>
public sealed class VelquorDemo5_rotation : Component
{
    public float rotationSpeed = 90f;

    protected override void OnFrame()
    {
        Node.Rotate(0f, 0f, rotationSpeed * Time.Delta * Input.KeyAxes.Y);
        Node.Rotate(0f, rotationSpeed * Time.Delta * Input.KeyAxes.X, 0f);
    }
}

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

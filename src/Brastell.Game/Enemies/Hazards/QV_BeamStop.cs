namespace Brastell.Game;

/// <summary>Cuts a beam off a while after it is enabled.</summary>
public sealed class QV_BeamStop : Component
{
    public OrbitalBeamLaser orbitBeam = null!;
    public float delayTime = 4f;

    protected override void OnEnable() => Run(Stopping());

    private IEnumerator<Wait> Stopping()
    {
        yield return Wait.Seconds(delayTime);
        orbitBeam.BeamStop();
    }
}

namespace Brastell.Game;

/// <summary>Shows the logo, then hands the next scene to the loading screen.</summary>
public sealed class QV_LoadCI : Component
{
    private const int FadeSteps = 20;

    public string scName = "";
    public kx_SceneLoader m_kx_SL = null!;
    public OpacityGroup logo_CI = null!;

    /// <summary>Seconds that the logo holds between its fades.</summary>
    public float delay = 1f;

    /// <summary>Seconds for each step of a fade.</summary>
    public float fadeSec = 0.1f;

    protected override void OnStart() => Run(ShowingLogo());

    public void LoadLevel()
    {
        StopRoutines();
        m_kx_SL.LoadLevel(scName);
    }

    private IEnumerator<Wait> ShowingLogo()
    {
        yield return Wait.For(StepFade.In(logo_CI, FadeSteps, fadeSec));
        yield return Wait.Seconds(delay);
        yield return Wait.For(StepFade.Out(logo_CI, FadeSteps, fadeSec));
        LoadLevel();
    }
}

/*
 * Switches a panel's input at once, then moves its opacity in a routine, after an optional wait.
 * Both public calls go through Switch, which drops the running fade first, so the latest call
 * wins. A panel that is not active in the scene takes its final alpha immediately.
 */
namespace Brastell.Game;

/// <summary>Dims a panel and takes its input away, or brings both back.</summary>
public sealed class QV_CanvasActiveOnOff : Component
{
    public OpacityGroup group = null!;
    public float displayDelay = 0.5f, disappearDelay = 0.2f, fadeDuration = 0.1f;

    /// <summary>How much of a disabled panel still shows.</summary>
    public float alphaLowLimit = 0.2f;

    public bool IsEnabled { get; private set; }

    protected override void OnCreate()
    {
        group ??= Node.Get<OpacityGroup>() ?? Node.Add<OpacityGroup>();
        group.Alpha = 1f;
        group.Interactable = true;
        group.BlocksPointer = true;
    }

    public void ViewerEnable() => Switch(true, 1f, group is { Alpha: <= 0f } ? displayDelay : 0f);

    /// <summary>
    /// Waits only if the panel is fully opaque; called in mid-fade, it turns round at once.
    /// </summary>
    public void ViewerDisable() => Switch(false, alphaLowLimit, group is { Alpha: >= 1f } ? disappearDelay : 0f);

    private void Switch(bool isOn, float alpha, float delay)
    {
        group ??= Node.Require<OpacityGroup>();
        IsEnabled = group.Interactable = group.BlocksPointer = isOn;
        StopRoutines();
        if (Node.ActiveInScene)
            Run(Fading(alpha, delay));
        else
            group.Alpha = alpha;
    }

    private IEnumerator<Wait> Fading(float alpha, float delay)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        while (group.Alpha != alpha)
        {
            // A whole unit of alpha takes fadeDuration, so going from 1 to 0.2 at 0.1 s takes
            // about 0.08 s.
            group.Alpha = Maths.MoveTowards(group.Alpha, alpha, Time.Delta / fadeDuration);
            yield return Wait.Frame;
        }
    }
}

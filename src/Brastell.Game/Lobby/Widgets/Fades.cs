/*
 * Changes opacity over time for four independent widgets: a panel, a timed text, a pulsing image
 * and a scene's closing blackout. The panel and the blackout step an alpha in a routine that waits
 * between steps, while the text and the image work theirs out afresh in OnFrame. The text starts
 * over when its node is enabled, and switches that node off at the end.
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

    public void ViewerDisable() => Switch(false, alphaLowLimit, group is { Alpha: >= 1f } ? disappearDelay : 0f);

    private void Switch(bool isOn, float alpha, float delay)
    {
        group ??= Node.Require<OpacityGroup>();
        IsEnabled = group.Interactable = group.BlocksPointer = isOn;
        // The older fade must end first, or two routines would pull the alpha towards different
        // goals.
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
        // MoveTowards stops exactly on the goal, so this inequality does end the loop.
        while (group.Alpha != alpha)
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, alpha, Time.Delta / fadeDuration);
            yield return Wait.Frame;
        }
    }
}

/// <summary>Fades its text in whenever it is shown, and out again after a while.</summary>
public sealed class QV_SmoothShow : Component
{
    private const float FadeSeconds = 0.5f;

    public float showDelay = 1f;

    private Label text = null!;
    private float shownAt;

    protected override void OnEnable()
    {
        text = Node.Require<Label>();
        shownAt = Time.Now;
        text.Alpha = 0f;
    }

    protected override void OnFrame()
    {
        var age = Time.Now - shownAt;
        var left = showDelay + FadeSeconds - age;
        // With a showDelay of 1, the alpha reaches 1 at 0.5 s, holds until 1 s, is 0.5 at 1.25 s
        // and 0 at 1.5 s.
        text.Alpha = Maths.Clamp01(MathF.Min(age, left) / FadeSeconds);
        Node.Active = left > 0f;
    }
}

/// <summary>Lets its image pulse.</summary>
public sealed class QV_FlickImgColor : Component
{
    private const float Faintest = 0.3f;

    /// <summary>The frames from faint to full.</summary>
    public int flick_count = 50;

    private Image image = null!;
    private int count;

    protected override void OnCreate() => image = Node.Require<Image>();

    /// <summary>
    /// The pace follows frames, not seconds: with 50, frame 0 is at 0.3, frame 50 at full and frame
    /// 100 at 0.3 again.
    /// </summary>
    protected override void OnFrame() => image.Alpha = Maths.Lerp(Faintest, 1f, Maths.PingPong(count++, flick_count) / flick_count);
}

/// <summary>Fades a scene to black and goes back to the lobby.</summary>
public sealed class QV_DefenceMgr : Component
{
    public Image fadePanel = null!;

    public void MainMenu_Load()
    {
        Run(Fading());
        // The panel is black after ten waits of 0.1 s, which leaves about half a second of black
        // before the load.
        Delay(1.5f, Load_MainMenu);
    }

    public void Load_MainMenu() => Scenes.Load(SceneNames.Lobby);

    private IEnumerator<Wait> Fading()
    {
        for (var tenths = 0; tenths <= 10; tenths++)
        {
            fadePanel.Alpha = tenths / 10f;
            yield return Wait.Seconds(0.1f);
        }
    }
}

using System.Globalization;

namespace Brastell.Game;

/// <summary>The frame rate, the worst of the last fifteen seconds and the time scale, in the top left corner.</summary>
public sealed class QV_FPSCounter : Component
{
    /// <summary>The lobby's overlay is shorter: its menu sits higher.</summary>
    public bool isLobby;

    /// <summary>The frame time, smoothed: each frame closes a tenth of the gap.</summary>
    public float deltaTime;
    public float fontSize;
    public Color color = new(0f, 1f, 1f, 1f);
    public Rect rect;
    public float fps;
    public float worstFps = 100f;
    public string text = "";

    /// <summary>How long a bad moment stays on the overlay.</summary>
    private const float ResetSeconds = 15f;
    private const float FreshWorst = 100f;

    protected override void OnCreate()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var size = 2 * height / 100;
        rect = new(15f, 5f, width, size + (isLobby ? 105 : 125));
        fontSize = size;
        Run(worstReset());
    }

    protected override void OnFrame() => deltaTime += (Time.RealDelta - deltaTime) * 0.1f;

    protected override void OnLateFrame()
    {
        fps = 1f / deltaTime;
        if (worstFps > fps)
            worstFps = fps;
        text = Reading(fps, worstFps, Time.Scale);
        DebugOverlay.Label(rect, text, color, fontSize);
    }

    /// <summary>Forgets the worst frame rate every fifteen seconds.</summary>
    public IEnumerator<Wait> worstReset()
    {
        while (true)
        {
            yield return Wait.Seconds(ResetSeconds);
            worstFps = FreshWorst;
        }
    }

    public static string Reading(float fps, float worst, float timeScale) =>
        fps.ToString("F1", CultureInfo.InvariantCulture) + "/" + worst.ToString("F1", CultureInfo.InvariantCulture) + "/" +
        timeScale.ToString(CultureInfo.InvariantCulture);
}

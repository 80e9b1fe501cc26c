namespace Brastell.Game;

/// <summary>Fans that follow one another.</summary>
public abstract class PyxTimedFanShot(int ways, float between) : PyxFanShot(ways, between)
{
    public float m_nextLineDelay = 0.1f;

    protected override float NextPause() => m_nextLineDelay;
}

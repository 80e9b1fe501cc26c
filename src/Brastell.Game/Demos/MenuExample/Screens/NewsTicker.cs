namespace Brastell.Game;

/// <summary>
/// A strip of news along the menu. Its transition's first part brings a message in, its second takes it away after a pause;
/// when both have played, the scene asks for the next message.
/// </summary>
public sealed class NewsTicker : MenuScreen<NewsTicker>
{
    public string[] newsItems = [];
    public Label tickerLabel = null!;
    public UiTransition tickerTransition = null!;
    public bool loopMessages = true;

    /// <summary>Seconds between one message and the next; 0 shows the next at once.</summary>
    public float waitTime;
    public float pauseTime = 2f;

    private int currentMessage = -1;

    public int CurrentMessage => currentMessage;

    protected override void Begin()
    {
        if (tickerTransition.Parts is [var first, var second, ..])
            second.Delay = pauseTime + first.InSeconds;
        LoadNextMessage();
    }

    public void LoadNextMessage()
    {
        if (waitTime > 0f)
            Run(Waiting());
        else
            ShowNextMessage();
    }

    public void StopBroadcast()
    {
        tickerTransition.Stop();
        StopRoutines();
    }

    public void StartBroadcast() => tickerTransition.PlayIn();

    public void ResetTicker()
    {
        if (tickerTransition.Parts is [var first, .. var rest])
        {
            first.JumpToStart(tickerTransition.Node);
            if (rest is [var second, ..])
                second.State = TransitionState.Stopped;
        }
    }

    private IEnumerator<Wait> Waiting()
    {
        yield return Wait.Seconds(waitTime);
        ShowNextMessage();
    }

    private void ShowNextMessage()
    {
        // With nothing to say, the strip stays empty.
        if (newsItems.Length == 0)
            return;
        if (++currentMessage >= newsItems.Length)
        {
            if (!loopMessages)
                return;
            currentMessage = 0;
        }
        tickerLabel.Text = newsItems[currentMessage];
        if (tickerTransition.Parts is [_, var second, ..])
            second.State = TransitionState.Finished;
        tickerTransition.PlayIn();
    }
}

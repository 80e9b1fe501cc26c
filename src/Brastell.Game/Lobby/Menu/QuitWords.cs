namespace Brastell.Game;

/// <summary>
/// The quit question's words, which say that the player's progress is saved only while it is, or is on its way to the disk, which the
/// quit waits for. They follow the state while the question stands open, for a save on its way may be refused, and an owed one tried
/// again may land, after it was asked.
/// </summary>
public sealed class QuitWords : Component
{
    public const string SavedTerm = "QuitAsk";
    public const string UnsavedTerm = "QuitAskUnsaved";

    public Label words = null!;

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        var term = DataManager.IsProgressOnItsWay ? SavedTerm : UnsavedTerm;
        if (words.Term != term)
            words.Term = term;
    }
}

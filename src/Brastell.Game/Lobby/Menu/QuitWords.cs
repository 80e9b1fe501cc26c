namespace Brastell.Game;

/// <summary>The quit question's words, which say that the player's progress is saved only while it is.</summary>
public sealed class QuitWords : Component
{
    public const string SavedTerm = "QuitAsk";
    public const string UnsavedTerm = "QuitAskUnsaved";

    public Label words = null!;

    protected override void OnEnable() => words.Term = DataManager.IsProgressKept ? SavedTerm : UnsavedTerm;
}

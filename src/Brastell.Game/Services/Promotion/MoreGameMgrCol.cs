namespace Brastell.Game;

/// <summary>The portrait layout. It fills itself when it is first shown, and does not promote the game that is being played.</summary>
public sealed class MoreGameMgrCol : PromotionPanel
{
    private bool isFilled;

    protected override string Layout => "col";

    protected override void OnEnable()
    {
        if (isFilled)
            return;
        JsonCall();
        Run(FetchingList(filled: () => isFilled = true));
    }

    protected override IEnumerable<PromotedGame> Choose(PromotedGame[] shuffled) => shuffled.Where(game => game.Package != OwnPackage);
}

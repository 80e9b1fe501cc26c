using static Brastell.Content.Kit;

namespace Brastell.Content;

public static class QuitQuestion
{
    /// <summary>A hidden dialog that asks whether to leave the game.</summary>
    public static Node Dialog(Action stay, Action quit) => Kit.Dialog(Term("QuitGame"),
        Paragraph(out var words, Term(QuitWords.SavedTerm)),
        Buttons(Danger(Term("QuitYes"), quit, Icons.Power).Named("Quit"), Primary(Term("QuitNo"), stay).Named("Stay")))
        .With(new QuitWords { words = words }).Named("Quit menu").Hidden();
}

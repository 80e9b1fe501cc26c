using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>What several scenes have in common.</summary>
public static partial class SceneParts
{
    /// <summary>In front of every screen of the game, and behind only what the device itself shows.</summary>
    public const int NoticeOrder = 950;

    /// <summary>The saved game and the tables, with the notice that tells the player when the disk lets them down.</summary>
    public static Node Data(out DataManager data)
    {
        var notice = new Notice();
        notice.panel = Dialog(Term("알림"), Paragraph(out notice.text), Buttons(Primary(Term("확인"), notice.Close))).Hidden();
        data = new DataManager { showTrouble = notice.Show };
        return new Node("DataManager").With(data, ScreenCanvas("Save notice", NoticeOrder, notice.panel).With(notice));
    }
}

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
        var canvas = ScreenCanvas("Save notice", NoticeOrder, NoticeBox(out var notice));
        return new Node("DataManager").With(data = new DataManager { showTrouble = notice.ShowTerm }, canvas);
    }

    /// <summary>A message box with an OK button.</summary>
    public static Node NoticeBox(out Notice notice)
    {
        notice = new();
        notice.panel = Dialog(Term("알림"), Paragraph(out notice.text), Buttons(Primary(Term("확인"), notice.Close))).Hidden();
        return Group("Notice", notice.panel).With(notice);
    }

    /// <summary>A short line near the bottom of the screen that goes away by itself.</summary>
    public static Node MessageToast(out MessageLine line)
    {
        line = new();
        return Toast(out line.text).At(Anchor.Bottom, 0, 120).With(line).Hidden();
    }
}

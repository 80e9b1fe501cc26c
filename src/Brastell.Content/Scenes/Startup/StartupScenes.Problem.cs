using static Brastell.Content.Kit;

namespace Brastell.Content;

public static partial class StartupScenes
{
    /// <summary>The whole screen of a game that cannot start: why, and a button that closes it, as the back key does.</summary>
    public static Node ProblemScreen(string message, Action close) => ScreenCanvas("Startup problem", GateOrder,
        Cover(TitleArt.Night),
        Dialog(Term("StartupProblemTitle"),
            Icon(Icons.Alert, 72),
            Paragraph(message).Wide(),
            Buttons(Primary(Term("닫기"), close).Named(CloseButtonName).BackKey())));
}

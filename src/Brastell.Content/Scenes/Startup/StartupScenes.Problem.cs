using static Brastell.Content.Kit;

namespace Brastell.Content;

public static partial class StartupScenes
{
    /// <summary>Wide enough for a long path in few lines, and narrower than a landscape screen of any shape.</summary>
    private const float LandscapeMessageWidth = 800f;

    /// <summary>
    /// The whole screen of a game that cannot start: why, and a button that closes it, as the back key does. A landscape screen has
    /// little height, so there the message is wider: a long path stands whole in it.
    /// </summary>
    public static Node ProblemScreen(string message, Action close) => ScreenCanvas("Startup problem", GateOrder,
        Cover(TitleArt.Night),
        Dialog(Term("StartupProblemTitle"),
            Icon(Icons.Alert, 72),
            Paragraph(message).Width(Screen.IsPortrait ? 160f : LandscapeMessageWidth).Wide(),
            Buttons(Primary(Term("닫기"), close).Named(CloseButtonName).BackKey())));
}

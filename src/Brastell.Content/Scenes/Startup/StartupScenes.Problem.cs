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
    public static Node ProblemScreen(string message, Action close) => MessageScreen("Startup problem", Term("StartupProblemTitle"), message, close);

    /// <summary>
    /// The whole screen of a quit whose last save the disk has not answered for: the player is told that it may not be kept, and it
    /// closes when they close it or by itself after <paramref name="seconds"/>, for the quit was asked and must not be held up.
    /// </summary>
    public static Node UnkeptSaveScreen(float seconds, Action close)
    {
        var countdown = new Countdown { term = "QuitClosesIn", seconds = seconds, done = close };
        return MessageScreen("Unkept save", Term("알림"), Terms.Translate(DataManager.SaveMayNotBeKeptTerm), close, Paragraph(out countdown.label))
            .With(countdown);
    }

    private static Node MessageScreen(string name, Caption title, string message, Action close, params Node[] more) => ScreenCanvas(name, GateOrder,
        Cover(TitleArt.Night),
        Dialog(title,
            [Icon(Icons.Alert, 72),
            Paragraph(message).Width(Screen.IsPortrait ? 160f : LandscapeMessageWidth).Wide(),
            .. more.Select(node => node.Width(Screen.IsPortrait ? 160f : LandscapeMessageWidth).Wide()),
            Buttons(Primary(Term("닫기"), close).Named(CloseButtonName).BackKey())]));
}

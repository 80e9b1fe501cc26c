/*
 * Checks that PointerButtons reports presses and releases in order, even when a whole click falls
 * inside one frame. Each frame, window messages go to WindowsReleases.Hear first, then Read
 * combines them with the polled button states and reports changes through a callback. Hear is
 * static, so what it gathers is not tied to one PointerButtons.
 */
namespace Brastell.Desktop.Tests;

public sealed class PointerButtonsTests
{
    private const uint MouseMove = 0x0200;
    private const uint LeftDown = 0x0201;
    private const uint LeftUp = 0x0202;
    private const uint RightDown = 0x0204;
    private const uint RightUp = 0x0205;

    /// <summary>
    /// Frames on the Windows path: the window's messages that came in the frame, then how the library says the left and right buttons
    /// stand, and what the game is told. "L+" is the left button down, "R-" the right one up, and "|" goes between frames.
    /// </summary>
    public static TheoryData<string, (uint[] Messages, bool Left, bool Right)[], string> Frames => new()
    {
        { "a left click inside one frame", [([LeftDown, LeftUp], false, false)], "L+ L-" },
        { "a right click inside one frame", [([MouseMove, RightDown, RightUp], false, false)], "R+ R-" },
        { "both at once", [([LeftDown, RightDown, RightUp, LeftUp], false, false)], "L+ L- R+ R-" },
        { "a click over two frames", [([LeftDown], true, false), ([LeftUp], false, false), ([], false, false)], "L+|L-|" },
        { "a hold, then a quick click", [([LeftDown], true, false), ([LeftUp, LeftDown, LeftUp], false, false)], "L+|L- L+ L-" },
        { "a release heard a frame early", [([LeftDown], true, false), ([LeftUp], true, false), ([], false, false)], "L+||L-" },
        { "a release heard a frame late", [([LeftDown], true, false), ([], false, false), ([LeftUp], false, false)], "L+|L-|" },
        { "a press seen only as held", [([], true, false), ([LeftUp], false, false)], "L+|L-" },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void ClicksInsideAFrameAreTold(string what, (uint[] Messages, bool Left, bool Right)[] frames, string told)
    {
        var buttons = new PointerButtons(new WindowsReleases());
        var heard = new List<string>();
        foreach (var (messages, left, right) in frames)
        {
            foreach (var message in messages)
                WindowsReleases.Hear(message);
            var changes = new List<string>();
            // The third state is another button, up throughout, so an "M" in the result would be a
            // change nobody made.
            buttons.Read([left, right, false], listening: true, (key, down) => changes.Add(Name(key) + (down ? "+" : "-")));
            heard.Add(string.Join(' ', changes));
        }

        // A frame without changes adds an empty string, which is why some expected texts have "||"
        // or end in "|".
        Assert.True(string.Join('|', heard) == told, $"{what}: told \"{string.Join('|', heard)}\"");
    }

    [Fact]
    public void ReleasesOfOtherWindowsAreNotClicks()
    {
        var buttons = new PointerButtons(new WindowsReleases());
        var changes = new List<Key>();
        WindowsReleases.Hear(LeftUp);

        // This read, not listening, uses up the release without telling it. The next one listens
        // and must not find it again, or it would report a click.
        buttons.Read([false, false, false], listening: false, (key, _) => changes.Add(key));
        buttons.Read([false, false, false], listening: true, (key, _) => changes.Add(key));

        Assert.Empty(changes);
    }

    private static string Name(Key key) => key switch
    {
        Key.MouseLeft => "L",
        Key.MouseRight => "R",
        _ => "M",
    };
}

using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The developer's aids of the lobby and the stage: the frame-rate overlay and two buttons that write to the log.</summary>
public static class DebugAids
{
    /// <summary>
    /// Under the lobby's own canvas, so that no control of its rooms, pages or dialogs can ever lie under an aid: the aids are pressed
    /// where the lobby has nothing to press.
    /// </summary>
    private const int LobbyOrder = -1;

    /// <summary>
    /// A stage's own canvas is a touch pad over the whole screen, so there the aids lie just over it, and under the pause menu, the
    /// results and the messages.
    /// </summary>
    private const int StageOrder = 1;

    /// <summary>Both stay hidden unless the scene's test setting is on, which the switch reads when the scene starts.</summary>
    public static Node Canvas(bool inLobby)
    {
        var fps = new Node("Frame rate").With(new QV_FPSCounter { isLobby = inLobby }).Hidden();
        var tests = new QV_Test5();
        Node[] pair = [Secondary(Term("Test 1"), tests.TestButton1).Named("Test 1").Sized(120, 44), Secondary(Term("Test 2"), tests.TestButton2).Named("Test 2").Sized(120, 44)];
        var buttons = inLobby ? LobbyCorner(Column(pair)) : Row(pair).At(Anchor.Left, 16, 96);
        buttons.Named("Test buttons").Spaced(8).With(tests).Hidden();
        return ScreenCanvas("Debug aids", inLobby ? LobbyOrder : StageOrder, fps, buttons)
            .With(new TestKeyBtnInit { isLobby = inLobby, isInGame = !inLobby, mBtns = [fps, buttons] });
    }

    /// <summary>
    /// Stacked where the ship room leaves room: in landscape under the menu and left of the line-up, in portrait right of the
    /// line-up, between the upgrade panel and the unit list. In a window so narrow that the room's controls reach them, those lie on top.
    /// </summary>
    private static Node LobbyCorner(Node column) =>
        column.At(Anchor.BottomLeft, 16, 12).InPortrait(it => it.At(Anchor.TopRight, -16, -604));
}

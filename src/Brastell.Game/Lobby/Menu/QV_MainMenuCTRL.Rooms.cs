/*
 * Moves the player between the lobby's rooms by switching cameras, and shows a room's controls
 * once the camera has had time to arrive. The room buttons go through Enter, which stores roomID,
 * has LayOut pick the camera and starts the routine that reveals the controls. The launch is a
 * room too, but a final one: once in it, Enter refuses every other, while the controls fade and
 * the engine sounds play. OpenRooms sets the first layout, and FollowScreen compares the screen
 * with the stored shape and adapts cameras when it differs.
 */
using static Brastell.Game.AudioIds;

namespace Brastell.Game;

/// <summary>
/// Ship comes first and is therefore the value roomID holds before any room has been entered.
/// </summary>
public enum Room
{
    Ship,
    Control,
    Launch,
    Pilots,
}

public sealed partial class QV_MainMenuCTRL
{
    /// <summary>How long a room's controls wait for the camera.</summary>
    private const float ArrivalSeconds = 1f;

    public VirtualCamera mVirtualCamShipRoom = null!, mVirtualCamShipRoomPT = null!;
    public VirtualCamera mVirtualCamCtrlRoom = null!, mVirtualCamCtrlRoomPT = null!;
    public VirtualCamera mVirtualCamPilotRoom = null!;

    /// <summary>Each room's share of the screen.</summary>
    public Node shipRoomControls = null!, controlRoomControls = null!, pilotRoomControls = null!;

    /// <summary>Leads back to the ship room.</summary>
    public Node mButtonShipRoom = null!;

    /// <summary>Fades all controls away at the launch.</summary>
    public OpacityGroup controls = null!;

    public Node? mUIMapCam, mCanvasGlobe, mGlobe, mPlanetaryNCanvas, mLevel;
    public Animator? mDoorAnim;
    public Node mFlightStartPos = null!;

    public Action<Room>? roomChanged;
    public Action? screenModeChanged;

    public Room roomID { get; private set; }
    public bool isGo => roomID == Room.Launch;
    public bool isLandScape { get; private set; }
    /// <summary>
    /// Width over height as last applied, which FollowScreen compares with the screen to notice a
    /// change.
    /// </summary>
    public float screenRate { get; set; }

    /// <summary>The fields of view of the landscape cameras, which widen as the screen narrows.</summary>
    public static (float Ship, float Control, float Pilots) FieldsOfView(float aspect) => aspect switch
    {
        > 2f => (65f, 37f, 32f),
        > 1.5f => (68f, 38f, 35f),
        _ => (84f, 45f, 40f),
    };

    /// <summary>
    /// The two upright cameras keep their own field of view. The pilot room has one camera for both
    /// orientations, so it is always set here. A 16:9 screen, about 1.78, gets 68, 38 and 35
    /// degrees.
    /// </summary>
    public void ScreenAdjustMode() =>
        (mVirtualCamShipRoom.FieldOfView, mVirtualCamCtrlRoom.FieldOfView, mVirtualCamPilotRoom.FieldOfView) = FieldsOfView(screenRate);

    public void ChangedScreenMode()
    {
        // The cameras are switched before the listeners are told, so they find the new layout in
        // place.
        LayOut();
        screenModeChanged?.Invoke();
    }

    public void OnButtonVirtualCamShipRoom() => Enter(Room.Ship);

    public void OnButtonControlRoom() => Enter(Room.Control);

    public void EnterPilotRoom() => Enter(Room.Pilots);

    public void LeavePilotRoom() => Enter(Room.Ship);

    public void OnButtonGo()
    {
        // Enter would refuse a second launch by itself, but the fade and the sounds below would
        // still start again.
        if (isGo)
            return;
        Enter(Room.Launch);
        mDoorAnim?.SetBool(QV_PlayerGoAnim.Open, true);
        Run(FadingControls());
        Run(LaunchSounds());
    }

    private void OpenRooms()
    {
        // Has to be known before LayOut, which chooses the cameras by it. A square screen counts
        // as upright.
        isLandScape = Screen.Height < Screen.Width;
        LayOut();
        mCanvasGlobe?.Active = true;
        mGlobe?.Active = true;
        mUIMapCam?.Active = false;
        Delay(0.5f, () => mLevel?.Active = true);
    }

    private void FollowScreen()
    {
        if (Screen.Width / (float)Screen.Height is var aspect && aspect != screenRate)
        {
            screenRate = aspect;
            ScreenAdjustMode();
        }
        // The comparison of height and width is made first, so this leaves when the orientation is
        // still the one stored.
        if (isLandScape == Screen.Height < Screen.Width)
            return;
        isLandScape = !isLandScape;
        ChangedScreenMode();
    }

    private void LayOut()
    {
        // Launch falls under the last case, so the ship room's camera stays live while the ship
        // leaves.
        var live = roomID switch
        {
            Room.Control => isLandScape ? mVirtualCamCtrlRoom : mVirtualCamCtrlRoomPT,
            Room.Pilots => mVirtualCamPilotRoom,
            _ => isLandScape ? mVirtualCamShipRoom : mVirtualCamShipRoomPT,
        };
        foreach (var view in (VirtualCamera[])[mVirtualCamShipRoom, mVirtualCamShipRoomPT, mVirtualCamCtrlRoom, mVirtualCamCtrlRoomPT, mVirtualCamPilotRoom])
            view.Node.Active = view == live;

        // Only the whole part of the aspect counts: 16:9 gives 1 and an x of -4.625, while 2:1
        // gives 2 and an x of -3.05.
        var wholeAspect = MathF.Floor(screenRate);
        mPlanetaryNCanvas?.LocalPosition = isLandScape ? new((wholeAspect * 9f / 16f - 1f) * 2.8f - 3.4f, 7.1f, -209.1f) : new(-11.5f, 17.7f, -211.17f);
    }

    private void Enter(Room room)
    {
        if (isGo || room == roomID)
            return;
        roomID = room;
        LayOut();
        // isGo reads the room just stored, so it is true here when launching. The controls then
        // stay active, because FadingControls has to fade them rather than have them vanish.
        if (!isGo)
        {
            shipRoomControls.Active = controlRoomControls.Active = pilotRoomControls.Active = mButtonShipRoom.Active = false;
            Run(Arriving(room));
        }
        // Listeners hear of the room at once, before its controls appear, and of the launch as
        // well.
        roomChanged?.Invoke(room);
    }

    private IEnumerator<Wait> Arriving(Room room)
    {
        yield return Wait.Seconds(ArrivalSeconds);
        // The player may have moved on during the wait. The newer room then has a routine of its
        // own, and after a launch nothing is to appear.
        if (roomID != room)
            yield break;
        (room switch { Room.Control => controlRoomControls, Room.Pilots => pilotRoomControls, _ => shipRoomControls }).Active = true;
        mButtonShipRoom.Active = room != Room.Ship;
    }

    private IEnumerator<Wait> FadingControls()
    {
        // Presses are let through from the start, before the controls are gone. Opacity falls by 2
        // a second, so a full fade takes half a second whatever the frame rate.
        for (controls.BlocksPointer = false; controls.Alpha > 0f; controls.Alpha -= 2f * Time.Delta)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> LaunchSounds()
    {
        // The waits add up: the engine sounds 0.8 seconds after the launch and the start 1.2
        // seconds after it.
        yield return Wait.Seconds(0.8f);
        QV_SoundMgr.instance?.PlaySfx(mFlightStartPos.Position, SoundsNames.Flight_Engine);
        yield return Wait.Seconds(0.4f);
        QV_SoundMgr.instance?.PlaySfx(mFlightStartPos.Position, SoundsNames.Flight_Start);
    }
}

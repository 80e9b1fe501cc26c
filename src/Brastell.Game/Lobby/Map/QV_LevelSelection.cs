/*
 * Turns a click on a stage marker into the current stage, and a confirmed stage into a delayed
 * call to whoever launches it. OnLateFrame casts a ray at the released pointer and Tap either
 * makes an open stage current or explains that it is closed. LevelSelected then confirms the
 * page's current stage, after which taps are ignored. Showing and hiding the map run as timed
 * routines that share the transition field, so that starting one stops the other.
 */
namespace Brastell.Game;

/// <summary>The control room's map of the current planet: picks a stage by its marker, and hands it to the launcher.</summary>
public sealed partial class QV_LevelSelection : Singleton<QV_LevelSelection>
{
    public const string ClosedStageTerm = "이전스테이지완료요청메시지";

    private const float TapReach = 100f;
    private const float PivotDegreesPerStage = -25f;

    public QV_DragoRotate? dragRot;
    public QV_ElasticAngleMove? mPlanetPivot;
    public QV_PlayerGoAnim? mPlayerGo;

    /// <summary>The hologram, as shown on wide and on tall screens.</summary>
    public Node mHolo = null!, mHoloPT = null!;

    public CallMethod callMethodAfterSelectLevel = new();
    public Notice? messageBox;

    /// <summary>A marker that is drawn with this shader takes no taps.</summary>
    public string? greyscaleShader;

    public bool playSoundOnHit;

    private bool isClickEnable = true;
    /// <summary>
    /// Kept from press to release, so a drag that began on the interface and ended over a marker
    /// does not count as a tap.
    /// </summary>
    private bool wasPressedOverUi;
    private Routine? transition;

    /// <summary>A stage has been confirmed, and the lobby is about to end.</summary>
    public bool levelSelected { get; private set; }

    private static QV_PlanetMakerMgr Page => QV_PlanetMakerMgr.Required;

    /// <summary>
    /// The planet page has an earlier run order, so levels is filled by the time the markers are
    /// built from it.
    /// </summary>
    protected override void OnStart() => CreateButtons();

    protected override void OnLateFrame()
    {
        if (Input.Pressed(Key.MouseLeft))
            wasPressedOverUi = Pointer.IsOverUi;
        if (!Input.Released(Key.MouseLeft) || levelSelected || !isClickEnable || wasPressedOverUi || Camera.Main is not { } camera)
            return;
        if (Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), out var hit, TapReach, LayerMasks.LevelButton))
            Tap(hit.Collider.Node.Require<StageMarker>());
    }

    public void ClickEnable(bool active) => isClickEnable = active;

    /// <summary>Confirms the current stage.</summary>
    public void LevelSelected()
    {
        // Nothing in this class sets the flag back, so a second confirmation cannot launch twice.
        if (levelSelected)
            return;
        levelSelected = true;
        mPlayerGo?.PlayerShipGoAnim();
        Log.Info($"LevelSelected in {Page.currPlanetsName}, stage {Page.currlvlID + 1}");
        // The index is taken now, from 0, and handed over after the delay. The launcher adds one
        // to get the stage's number.
        if (callMethodAfterSelectLevel.call)
            Run(CallMethodWithDelay(Page.currlvlID));
    }

    public void LevelAppear() => LevelAppearSub(2f);

    public void LevelAppearSub(float delay) => Begin(Appearing(delay));

    public void LevelDisAppear() => LevelDisAppearSub(1f);

    public void LevelDisAppearSub(float delay) => Begin(Disappearing(delay));

    public void MessageBoxShow(string msg) => messageBox?.Show(msg);

    private void Tap(StageMarker marker)
    {
        // Without a shader name the test is skipped, and a marker that has no mesh renderer counts
        // as tappable.
        if (greyscaleShader is not null && marker.Node.GetInChildren<MeshRenderer>()?.SharedMaterial.Shader == greyscaleShader)
            return;
        if (playSoundOnHit)
            Node.Get<AudioSource>()?.Play();
        if (IsOpen(levels[marker.Index]))
        {
            MakeCurrent(marker.Index);
            return;
        }
        QV_MainMenuCTRL.Required.SetUpperMenu(true);
        MessageBoxShow(Terms.Translate(ClosedStageTerm));
    }

    /// <summary>
    /// Both numbers run across planets, so the stage's index within its planet would not do here.
    /// The highest open stage itself is open.
    /// </summary>
    private static bool IsOpen(QV_LevelButton level) => level.stageContNum <= ProgressKeys.HighestOpenStage;

    private void MakeCurrent(int index)
    {
        // The preference and the player record both hold the stage from 1, while the page holds it
        // from 0: index 4 is stored as 5. The three have to change together, since the map is
        // rebuilt from the stored stage and LevelSelected reads the page.
        Preferences.SetInt(ProgressKeys.Stage, index + 1);
        DataManager.Required.GetGameData().playerResource.stageLevel = index + 1;
        Page.currlvlID = index;
        CancelDelayed(); // A map that was just built is about to highlight the stage that was current then.
        Page.ShowPlanetName();
        TurnGlobeTo(index);
        Highlight(index);
        QV_MainMenuCTRL.Required.UpdateFPower();
    }

    private void TurnGlobeTo(int index)
    {
        // An index outside the list gives no level and so leaves the beacons alone, but the pivot
        // and the globe still take it. Each stage turns the pivot by a further -25 degrees, so
        // index 3 aims at -75.
        levels.ElementAtOrDefault(index)?.cityMarker?.Click();
        mPlanetPivot?.targetAngle = index * PivotDegreesPerStage;
        if (dragRot is not null)
        {
            dragRot.Rotation = RotationState.TARGET;
            dragRot.cityID = index;
        }
    }

    private void Highlight(int index)
    {
        // Every marker is visited so that the previous one goes dark. An index that matches none
        // switches all of them off.
        foreach (var marker in objLvlList)
        {
            if (marker.Index == index)
                marker.Node.Require<QV_SelEffect>().EffectOn();
            else
                marker.Node.Require<QV_SelEffect>().EffectOff();
        }
    }

    /// <summary>Coming and going exclude each other, or a quick return would find the map switched off behind it.</summary>
    private void Begin(IEnumerator<Wait> steps)
    {
        transition?.Stop();
        transition = Run(steps);
    }

    private IEnumerator<Wait> Appearing(float delay)
    {
        // Nothing changes until the delay is over, so a hide that is asked for meanwhile stops
        // this routine before the map has shown.
        yield return Wait.Seconds(delay);
        Hologram.Active = true;
        Node.GetAllInChildren<UiTransition>().ForEach(static part => part.PlayIn());
        HideStars(false);
        Highlight(Page.currlvlID);
        TurnGlobeTo(Page.currlvlID);
    }

    private IEnumerator<Wait> Disappearing(float delay)
    {
        yield return Wait.Seconds(delay);
        Node.GetAllInChildren<UiTransition>().ForEach(static part => part.PlayOut());
        HideStars(true);
        // Leaves the parts a second to play out before the hologram goes. A return within that
        // second stops the routine here, and the hologram stays on.
        yield return Wait.Seconds(1f);
        Hologram.Active = false;
    }

    private Node Hologram => Screen.IsPortrait ? mHoloPT : mHolo;

    /// <summary>
    /// Needs starClones to hold only stars that still exist, which is why DestroyAll empties the
    /// list with the markers.
    /// </summary>
    private void HideStars(bool hide) => starClones.ForEach(star => star.Get<Animator>()?.SetBool("isDisAppear", hide));

    private IEnumerator<Wait> CallMethodWithDelay(int index)
    {
        // A delay of zero or less skips the wait altogether. With no method set the stage is
        // confirmed but nothing is called.
        if (callMethodAfterSelectLevel.callDealy > 0f)
            yield return Wait.Seconds(callMethodAfterSelectLevel.callDealy);
        callMethodAfterSelectLevel.method?.Invoke(index);
    }
}

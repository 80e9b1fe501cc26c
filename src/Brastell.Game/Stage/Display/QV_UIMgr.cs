/*
 * Applies a framing to the virtual cameras at creation, then compares the screen with it on each
 * frame. A turned screen swaps the framing, while a changed aspect suspends the frame scaler's
 * method. OnCreate has to come first, because it records the aspect and the method that OnFrame
 * works from. Item texts run apart from this: callers request them, and they need a living ship
 * from QV_GameController.
 */
namespace Brastell.Game;

/// <summary>Fits the battle's view and buttons to the screen and the ship, names the planet, and floats texts beside the ship.</summary>
public sealed class QV_UIMgr : Singleton<QV_UIMgr>
{
    private const string FastFramesKey = "fastFPS";
    private const float RestoreSeconds = 0.1f;

    /// <summary>
    /// The stored planet attribute indexes this list and attrTexture alike, so both must keep the
    /// same order.
    /// </summary>
    public static readonly string[] AttributeNames = ["Black", "Fire", "Water", "Tree", "Metal", "Earth", "White"];
    private static readonly Framing Landscape = new(new(5f, 45f, -47f), Pitch: 40f, MainView: 60f, FirstView: 60f, OtherViews: 40f);
    private static readonly Framing Portrait = new(new(0f, 60f, -25f), Pitch: 50f, MainView: 86f, FirstView: 80f, OtherViews: 60f);

    /// <summary>By ship.</summary>
    public Node[] SkillBtns = [];

    public Node? mSkillBtn_Land;
    public Node? mSkillBtn_Port;
    public bool isPortrait;
    public VirtualCamera? vCamMain, vCam1, vCam2, vCam3;

    public Label? textPlanetName;
    public Label? textPlanetAttr;
    public Image? attrImage;

    /// <summary>By attribute.</summary>
    public Sprite[] attrTexture = [];

    public FrameScaler? frameScaler;

    /// <summary>Has a <see cref="Text3D"/> in it.</summary>
    public Template? TextFloat;

    public float LifeTime = 3f;
    public Color[] textColor = [];

    private DownSampling mMethodOrg;
    private float screenRate;
    private float restoreAt;
    private int textFloatCount;

    public bool isLandScape => !isPortrait;

    protected override void OnCreate()
    {
        for (var ship = 0; ship < SkillBtns.Length; ship++)
            SkillBtns[ship].Active = ship == ProgressKeys.CurrentShip;
        mSkillBtn_Port?.Active = false;
        mSkillBtn_Land?.Active = true;
        Frame(isPortrait ? Portrait : Landscape);

        // The mere presence of the key turns scaling off, whatever its value.
        mMethodOrg = frameScaler is null || Preferences.Has(FastFramesKey) ? DownSampling.Disabled : frameScaler.Method;
        screenRate = Screen.Aspect;
    }

    protected override void OnStart()
    {
        // Keeps a stored number inside the list: with seven names, 9 becomes 6, "White".
        var attribute = Math.Clamp(Preferences.GetInt(StageKeys.PlanetAttribute), 0, AttributeNames.Length - 1);
        textPlanetName?.Text = Preferences.GetString(StageKeys.PlanetName);
        textPlanetAttr?.Term = AttributeNames[attribute];
        attrImage?.Sprite = attrTexture[attribute];
    }

    // The reduced frame was sized for the screen that the stage began on.
    protected override void OnFrame()
    {
        if (isPortrait != Screen.IsPortrait)
            Frame((isPortrait = Screen.IsPortrait) ? Portrait : Landscape);
        // screenRate keeps its first value, so a lasting difference moves the deadline on every
        // frame. Scaling returns only 0.1 seconds after the first aspect is back.
        if (Screen.Aspect != screenRate)
            restoreAt = Time.Now + RestoreSeconds;
        frameScaler?.Method = Time.Now < restoreAt ? DownSampling.Disabled : mMethodOrg;
    }

    /// <summary>Each text that is still up lifts the next one and pushes it ahead.</summary>
    public void ShowItemTextFloat(string msg, int colorIdx)
    {
        if (TextFloat is null || QV_GameController.instance?.playerT is not { } ship)
            return;
        // With two texts still up, the offset is (12, 8, 14), against (12, 5, 10) for a lone one.
        var offset = new Vector3(12f, 5f + 1.5f * textFloatCount, 10f + 2f * textFloatCount);
        var floating = TextFloat.Spawn(ship.Position + offset, Quaternion.Identity, Node);
        var text = floating.GetInChildren<Text3D>()!;
        text.Text = msg;
        // An index past the end keeps the template's own colour; a negative one would throw.
        if (colorIdx < textColor.Length)
            text.Color = textColor[colorIdx];

        textFloatCount++;
        // Each spawn is matched by one decrement here, so the stacking offset shrinks again as
        // texts expire.
        Delay(LifeTime, () =>
        {
            floating.Destroy();
            textFloatCount--;
        });
    }

    /// <summary>
    /// Only the main camera is moved and tilted; the others just change their field of view.
    /// </summary>
    private void Frame(Framing framing)
    {
        vCamMain?.Node.LocalPosition = framing.Position;
        vCamMain?.Node.LocalEulerAngles = new(framing.Pitch, 0f, 0f);
        vCamMain?.FieldOfView = framing.MainView;
        vCam1?.FieldOfView = framing.FirstView;
        vCam2?.FieldOfView = framing.OtherViews;
        vCam3?.FieldOfView = framing.OtherViews;
    }

    private readonly record struct Framing(Vector3 Position, float Pitch, float MainView, float FirstView, float OtherViews);
}

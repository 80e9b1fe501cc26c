/*
 * Registers the battle and the retry scene with their resources, and builds the battle when its
 * scene is asked for. The parts of the build share the objects held in the fields here, chiefly
 * stage, pools, display, pivot and canvas, and fill in each other's references. Build therefore
 * runs them in a fixed order: a later part may read what an earlier one has set.
 */
namespace Brastell.Content;

/// <summary>The battle: everything but the ground and the sky, which a terrain scene brings.</summary>
public sealed partial class BattleScene
{
    private readonly Scene scene;
    private readonly QV_PoolMgr pools = new();
    /// <summary>
    /// The orientation is read once, when the battle is created.
    /// </summary>
    private readonly QV_UIMgr display = new() { isPortrait = Screen.IsPortrait };

    private readonly QV_GameController stage = new()
    {
        spawnValues = new(50f, 0f, 200f),
        spawnZCamera = 220f,
        startWait = 4f,
        isTestKeyBtns = App.TestKeys,
        victorySound = Sounds.Victory,
        defeatSound = Sounds.Defeat,
    };

    /// <summary>The controller's own node.</summary>
    private readonly Node controller = new("Game Controller") { Tag = Tags.GameController };

    /// <summary>Rides along with the view.</summary>
    private readonly Node pivot = new(QV_GameController.PivotName);

    private readonly Node environment = new(QV_GameController.EnvironmentName);

    /// <summary>The screen's canvas. What is added later lies on top.</summary>
    private readonly Node canvas = Kit.ScreenCanvas("Canvas", order: 0);

    /// <summary>
    /// Null until Build gets it from SceneSound.Managers. OptionsMenu passes it on, so it must be
    /// set before AddEnding.
    /// </summary>
    private QV_SoundMgr sound = null!;

    private BattleScene(Scene scene) => this.scene = scene;

    /// <summary>
    /// Only the factories are stored here. Each run of the battle's factory makes a new
    /// BattleScene, so its instance fields start afresh with every battle.
    /// </summary>
    public static void Register()
    {
        Scenes.Register(SceneNames.Battle, scene => new BattleScene(scene).Build());
        Scenes.Register(SceneNames.RetryOrNext, RetryLoaderScene.Build);
        Resources.Register(QV_StageMakerMgr.PlayerFileResource, () => DataFiles.Read("player.json"));
        Resources.Register(EnemyFire.PatternBulletResource, EnemyFire.PatternBullet);
    }

    /// <summary>
    /// AddCameraRig comes before AddSkills, which needs its cameras, and AddDisplay before
    /// AddEnding, which needs its message boxes and fade canvas. The display component joins the
    /// scene at the very end, when the parts have filled its fields.
    /// </summary>
    private void Build()
    {
        scene.Add(SceneParts.Data(out _));
        scene.Add(SceneSound.Managers(out sound));
        scene.Add(controller.With(stage, new PyxSetting()));
        scene.Add(environment);
        scene.Add(canvas);
        AddPools();
        StockEffects();

        AddCameraRig();
        AddPlayer();
        AddEnemyFire();
        AddEnemies();
        AddCapitalShips();
        AddWorld();
        AddDisplay();
        AddSkills();
        AddEnding();
        scene.Add(DebugAids.Canvas(inLobby: false));

        // Under the pivot, so that floating texts keep up with the ship.
        pivot.AddChild("Display").With(display);
    }

    /// <summary>
    /// Gives each pool kind a parent node under its own ParentName. AddPlayer looks up the item
    /// pool's parent by that name, so this has to run first.
    /// </summary>
    private void AddPools()
    {
        var root = scene.Add("AllPools").With(pools);
        root.AddChild(QV_PoolMgr.TemplatesNodeName);
        foreach (var kind in pools.Kinds)
            root.AddChild(kind.ParentName);
    }

    /// <summary>
    /// A partial void method without a body still compiles, and the calls to it vanish. If one of
    /// these loses its implementation, that part of the battle goes missing without a build error.
    /// </summary>
    partial void AddCameraRig();
    partial void AddPlayer();
    partial void AddEnemyFire();
    partial void AddEnemies();
    partial void AddCapitalShips();
    partial void AddWorld();
    partial void AddSkills();
}

namespace Brastell.Content;

/// <summary>The battle: everything but the ground and the sky, which a terrain scene brings.</summary>
public sealed partial class BattleScene
{
    public const string Name = "Quavirel";

    private readonly Scene scene;
    private readonly QV_GameController stage = new();
    private readonly QV_PoolMgr pools = new();
    private readonly QV_UIMgr display = new();

    /// <summary>The controller's own node.</summary>
    private readonly Node controller = new("Game Controller") { Tag = Tags.GameController };

    /// <summary>Rides along with the view.</summary>
    private readonly Node pivot = new(QV_GameController.PivotName);

    private readonly Node environment = new(QV_GameController.EnvironmentName);

    /// <summary>The screen's canvas. What is added later lies on top.</summary>
    private readonly Node canvas = new Node("Canvas").With(new Canvas());

    private BattleScene(Scene scene) => this.scene = scene;

    public static void Build(Scene scene) => new BattleScene(scene).Build();

    private void Build()
    {
        scene.Add(SceneSound.Managers());
        scene.Add(controller.With(stage, display));
        scene.Add(environment);
        scene.Add(canvas);
        AddPools();

        AddCameraRig();
        AddPlayer();
        AddEnemyFire();
        AddEnemies();
        AddCapitalShips();
        AddWorld();
        AddDisplay();
        AddSkills();
    }

    private void AddPools()
    {
        var root = scene.Add("AllPools").With(pools);
        root.AddChild(QV_PoolMgr.TemplatesNodeName);
        foreach (var kind in pools.Kinds)
            root.AddChild(kind.ParentName);
    }

    partial void AddCameraRig();
    partial void AddPlayer();
    partial void AddEnemyFire();
    partial void AddEnemies();
    partial void AddCapitalShips();
    partial void AddWorld();
    partial void AddDisplay();
    partial void AddSkills();
}

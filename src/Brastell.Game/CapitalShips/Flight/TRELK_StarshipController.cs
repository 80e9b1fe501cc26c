namespace Brastell.Game;

public enum StarshipSizeClassTypes { XSmall, Small, Medium, Large, ExtraLarge }

/// <summary>The root of a capital ship: what it is made of, and the helm that an AI or a pilot gives commands to.</summary>
public sealed partial class TRELK_StarshipController : Component
{
    public bool IsAIControlled;
    public int Faction;
    public StarshipSizeClassTypes SizeClass;
    public TRELK_EngineManager? EngineManagerScript;
    public int SectionCountMAX;
    public int TotalSubSections;
    public float TotalStarshipMass;

    /// <summary>How many hull pieces there are of each <see cref="SectionSizeClassTypes"/>.</summary>
    public int[] SubSectionCounts = new int[5];

    /// <summary>The two groups of escort drones, asleep until their time.</summary>
    public Node? subDrones;
    public Node? subDrones2;

    public float engineUpdateFreq = 0.5f;

    private List<TRELK_StarshipEngine> starshipEngines = [];
    private PeriodTimer engineUpdateTimer;
    private bool isSubDroneAct;
    private bool isSubDroneAct2;

    public TRELK_Target myTargetScript => Node.GetOrAdd<TRELK_Target>();
    public bool StarshipAlive { get; set; } = true;

    /// <summary>Rage: set for good once a quarter of the hull is gone.</summary>
    public bool isCrazyMode { get; set; }

    public int NumberOfEngines => starshipEngines.Count;
    public int NumberOfTurretSlots { get; private set; }
    public int NumberOfTurrets { get; private set; }

    /// <summary>A level-winged twin of the ship that it steers by, so that leaning into a turn does not bend its course.</summary>
    public Node? starshipGuideTransform { get; private set; }

    public bool UseShipGuide => starshipGuideTransform.IsLive();

    protected override void OnCreate()
    {
        SetupStarshipFaction(Faction);
        starshipEngines = Node.GetAllInChildren<TRELK_StarshipEngine>();
        UpdateEnginePower();
        if (IsAIControlled)
            HandToAI();
        else
            MoveForward = false;
    }

    protected override void OnFrame()
    {
        if (!StarshipAlive)
            ShutDown();
        else if (engineUpdateTimer.Tick(engineUpdateFreq))
            UpdateEnginePower();
        WakeEscorts();
        Fly();
        Shake();
        ReactToHit();
    }

    protected override void OnDestroy() => DestroyStarshipGuide();

    public void SetupStarshipFaction(int factionIn) => myTargetScript.SetupTargetFaction(Faction = factionIn);

    public void SetAIControlled()
    {
        if (!IsAIControlled)
            HandToAI();
    }

    public void AssignStarshipGuide(Node starshipGuideIn) => starshipGuideTransform = starshipGuideIn;

    public void DestroyStarshipGuide() => starshipGuideTransform?.Destroy();

    /// <summary>Allows a speed of 1 for each working engine. An engine manager knows better, and overrules this.</summary>
    public void UpdateEnginePower()
    {
        if (EngineManagerScript is { IsRunning: true })
            return;
        MoveSpeedMAX = 0f;
        foreach (var engine in starshipEngines)
            MoveSpeedMAX += engine.EngineDestroyed ? 0f : 1f;
    }

    public void UpdateTurretSlotCount() => NumberOfTurretSlots = Node.GetAllInChildren<TRELK_TurretSlot>().Count;

    public void UpdateTurretCount() => NumberOfTurrets = Node.GetAllInChildren<TRELK_TurretInfo>().Count;

    public void CalculateStarshipMass(TRELK_DestructionManager hull)
    {
        TotalSubSections = PiecesOf(hull).Count();
        TotalStarshipMass = Maths.RoundToInt(PiecesOf(hull).Sum(piece => piece.Mass));
        SizeClass = TotalStarshipMass switch
        {
            < 75f => StarshipSizeClassTypes.XSmall,
            < 125f => StarshipSizeClassTypes.Small,
            < 200f => StarshipSizeClassTypes.Medium,
            < 300f => StarshipSizeClassTypes.Large,
            _ => StarshipSizeClassTypes.ExtraLarge,
        };
    }

    public void UpdateSubSectionCounts(TRELK_DestructionManager hull)
    {
        foreach (var piece in PiecesOf(hull))
            SubSectionCounts[(int)piece.SizeClass]++;
    }

    private static IEnumerable<TRELK_DamageCatcher> PiecesOf(TRELK_DestructionManager hull) =>
        hull.DestructionControllerArray.SelectMany(section => section.DamageCatcherArray);

    private void HandToAI()
    {
        IsAIControlled = true;
        Node.GetOrAdd<TRELK_AIController>();
        if (!UseShipGuide)
            AssignStarshipGuide(Node.Create(Node.Name + "_Guide"));
    }

    private void ShutDown()
    {
        foreach (var engine in starshipEngines)
            engine.EngineDestroyed = true;
        myTargetScript.TargetDestroyed = true;
    }

    /// <summary>The first group wakes with the fight, the second only in rage and once the first is wiped out.</summary>
    private void WakeEscorts()
    {
        if (!isSubDroneAct && CapitalCombat.IsUnderWay)
            isSubDroneAct = Wake(subDrones);
        if (!isSubDroneAct2 && isCrazyMode && subDrones?.Get<QV_EnemyDroneAnim>() is { dronsNum: <= 0 })
            isSubDroneAct2 = Wake(subDrones2);
    }

    private static bool Wake(Node? group)
    {
        group?.Active = true;
        group?.Get<Animator>()?.Enabled = true;
        return group is not null;
    }
}

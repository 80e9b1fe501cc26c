namespace Brastell.Game;

/// <summary>Makes a ship's speed and turning follow the health of its engines. A second set can take over from the first.</summary>
public sealed class TRELK_EngineManager : Component
{
    public float MAXSpeedXSmall = 3f;
    public float MAXSpeedSmall = 2.25f;
    public float MAXSpeedMedium = 1.75f;
    public float MAXSpeedLarge = 1.25f;
    public float MAXSpeedExtraLarge = 1.25f;
    public float PerEngineThrust = 100f;
    public int TotalEnginesMAX = 6;
    public float bankSpeed = 4f;
    public float bankAngleMAX = 20f;
    public float bankAngleMIN = -20f;

    /// <summary>Each engine sits on a hull piece. Those of the second set start disabled.</summary>
    public TRELK_StarshipEngine[] StarshipEngines = [];
    public TRELK_StarshipEngine[] StarshipEngines2 = [];

    [Copied] private TRELK_StarshipController? starshipControllerScript;
    [Copied] private TRELK_DamageCatcher[] engineDamageCatchers = [];
    [Copied] private TRELK_DamageCatcher[] engineDamageCatchers2 = [];
    private bool onSecondSet;

    public int TotalEngines => StarshipEngines.Length;
    public float EnginePowerTotal => PerEngineThrust * TotalEngines;
    public float CurrentEnginePower { get; private set; }
    public float EnginePowerPercent => TotalEngines > 0 ? CurrentEnginePower / EnginePowerTotal : 0f;
    public float SpeedMAX { get; private set; }
    public float SpeedMAXKM => SpeedMAX * 100f;
    public float TurningSpeedMAX => SpeedMAX * 2f;

    internal bool FirstSetIsGone => Array.TrueForAll(engineDamageCatchers, static piece => piece.Destroyed || piece.IsDestroyed);

    protected override void OnFrame() => UpdateEnginePowerAndSpeeds();

    /// <summary>Call once the ship has its controller and its hull pieces.</summary>
    public void SetupEngineManager()
    {
        onSecondSet = false;
        starshipControllerScript = Node.Require<TRELK_StarshipController>();
        engineDamageCatchers = PiecesOf(StarshipEngines);
        engineDamageCatchers2 = PiecesOf(StarshipEngines2);
        UpdateEnginePowerAndSpeeds();
    }

    public void UpdateEnginePowerAndSpeeds()
    {
        if (starshipControllerScript is not { } ship)
            return;
        CurrentEnginePower = 0f;
        foreach (var piece in onSecondSet ? engineDamageCatchers2 : engineDamageCatchers)
            // A hull raised above its build (the test bed's own ship) is no faster for it: an engine gives at most its full thrust.
            CurrentEnginePower += PerEngineThrust * Math.Clamp(piece.HullStrength / piece.StartingHullStrength, 0f, 1f);
        SpeedMAX = EnginePowerPercent * SizeClassSpeedPerEngine(ship.SizeClass) * TotalEngines;

        ship.MoveSpeedMAX = SpeedMAX;
        ship.RotateLeftSpeed = -TurningSpeedMAX;
        ship.RotateRightSpeed = TurningSpeedMAX;
        ship.BankSpeed = bankSpeed;
        ship.BankAngleMIN = bankAngleMIN;
        ship.BankAngleMAX = bankAngleMAX;
    }

    public void ActiveSecondEngines()
    {
        foreach (var engine in StarshipEngines2)
        {
            engine.Enabled = true;
            engine.Node.Get<Animator>()?.Enabled = true;
            onSecondSet = true;
        }
    }

    private static TRELK_DamageCatcher[] PiecesOf(TRELK_StarshipEngine[] engines) =>
        Array.ConvertAll(engines, engine => engine.Node.Require<TRELK_DamageCatcher>());

    private float SizeClassSpeedPerEngine(StarshipSizeClassTypes size) => size switch
    {
        StarshipSizeClassTypes.XSmall => MAXSpeedXSmall,
        StarshipSizeClassTypes.Small => MAXSpeedSmall,
        StarshipSizeClassTypes.Medium => MAXSpeedMedium,
        StarshipSizeClassTypes.Large => MAXSpeedLarge,
        _ => MAXSpeedExtraLarge,
    };
}

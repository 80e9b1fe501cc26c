/*
 * Builds a ship from randomly drawn sections whenever RegenerateStarship is set, be it by OnStart,
 * the Space key, the timer or other code. OnFrame gathers these requests and
 * GenerateRandomStarship answers them: it clears away the current ship, has DrawMidSections grow
 * the middle of a ShipAssembly, adds the front section and then the rear ones, and finishes, arms
 * and launches the result. Both methods do nothing outside the Randomized mode.
 */
namespace Brastell.Game;

// The randomized mode: a new ship on Space, or on a timer.
public sealed partial class TRELK_ModularStarship
{
    private const float WeaponSectionChance = 0.45f;
    /// <summary>
    /// Tossed at each eligible turn, not once per ship: three such turns all miss with a chance of
    /// 0.35³, about 4%.
    /// </summary>
    private const float MidBridgeChance = 0.65f;
    private const int ShipsPerColor = 2;

    public bool UseRegenerationTimer;
    public float RegenTimerFreq = 2.5f;
    public bool CycleColorsWithTimer;

    public bool HasMidSections = true;
    /// <summary>
    /// When off, no bridge goes into the middle, but GenerateRandomStarship still adds one behind
    /// it.
    /// </summary>
    public bool UseBridgeSection = true;
    public int NumberHangerSections = 2;

    /// <summary>How many sections of each kind are drawn. The upper bounds are excluded.</summary>
    public int WeaponSectionMIN = 1;
    /// <summary>
    /// With these defaults the middle gets exactly 1 weapon section and 1 to 7 others, so 2 to 8 in
    /// all.
    /// </summary>
    public int WeaponSectionMAX = 2;
    public int SectionCountMIN = 1;
    public int SectionCountMAX = 8;

    public Template[] PossibleBridgeSectionsPrefabs = [];
    public Template[] PossibleForwardSectionsPrefabs = [];
    public Template[] PossibleMidSectionsPrefabs = [];
    public Template[] PossibleBeforeRearSectionPrefabs = [];
    public Template[] PossibleRearSectionPrefabs = [];
    public Template[] PossibleWeaponSectionPrefabs = [];
    public Template[] PossibleHangerBaySectionPrefabs = [];
    public Template[] PossibleUpTurretPrefabs = [];
    public Template[] PossibleDownTurretPrefabs = [];
    public Template[] PossibleLeftTurretPrefabs = [];
    public Template[] PossibleRightTurretPrefabs = [];

    private PeriodTimer regenTimer;
    private int shipsGenerated;

    /// <summary>Asks for a new random ship in the next frame.</summary>
    public bool RegenerateStarship { get; set; }

    protected override void OnStart() => RegenerateStarship = CurrentMode == StarshipGenerationModes.Randomized;

    protected override void OnFrame()
    {
        if (CurrentMode != StarshipGenerationModes.Randomized)
            return;
        if (!UseRegenerationTimer)
        {
            if (Input.Released(Key.C))
                StepColorScheme(+1);
            // Or-ed in, so that a request from OnStart or other code survives a frame without the
            // key.
            RegenerateStarship |= Input.Released(Key.Space);
        }
        else if (regenTimer.Tick(RegenTimerFreq))
        {
            RegenerateStarship = true;
            // The first two ticks count to 1 and 2. The third steps the colour and restarts at 1,
            // since its own ship is the first of the new colour; after that every second tick
            // steps it.
            if (CycleColorsWithTimer && ++shipsGenerated > ShipsPerColor)
            {
                StepColorScheme(+1);
                shipsGenerated = 1;
            }
        }
        if (RegenerateStarship)
            GenerateRandomStarship();
    }

    public Template[] PossibleTurretPrefabs(TurretSlotDirections direction) => direction switch
    {
        TurretSlotDirections.Up => PossibleUpTurretPrefabs,
        TurretSlotDirections.Down => PossibleDownTurretPrefabs,
        TurretSlotDirections.Left => PossibleLeftTurretPrefabs,
        TurretSlotDirections.Right => PossibleRightTurretPrefabs,
        _ => [],
    };

    public void GenerateRandomStarship()
    {
        if (CurrentMode != StarshipGenerationModes.Randomized)
            return;
        CleanUpCurrentStarship();
        var row = new ShipAssembly();
        var hasBridge = HasMidSections && DrawMidSections(row);
        row.AddInFront(Draw(PossibleForwardSectionsPrefabs, ForwardName));
        for (var left = StarshipIsCarrier ? NumberHangerSections : 0; left > 0; left--)
        {
            var hangar = row.AddBehind(Draw(PossibleHangerBaySectionPrefabs, "HangerSection01"));
            // The rearmost hangar: its connection goes before the next AddBehind places a section
            // against it.
            if (left == 1)
                hangar.RemoveRearConnection();
        }
        if (!hasBridge)
            row.AddBehind(Draw(PossibleBridgeSectionsPrefabs, "BridgeSection01"));
        // An empty list leaves this section out without a toss.
        if (PossibleBeforeRearSectionPrefabs.Length > 0 && Dice.Game.Chance(0.5f))
            row.AddBehind(Draw(PossibleBeforeRearSectionPrefabs, "BeforeRearSection01"));
        row.AddBehind(Draw(PossibleRearSectionPrefabs, RearName));

        var ship = Finish(row);
        // The weapon sections are looked up under the finished root, so this has to follow Finish.
        ship.GetAllInChildren<TRELK_WeaponSection>().ForEach(section => section.InstallWeaponTurrets());
        Launch(ship);
    }

    /// <summary>Grows the middle of the ship, rearward and forward by turns. Returns whether a bridge went into it.</summary>
    private bool DrawMidSections(ShipAssembly row)
    {
        var dice = Dice.Game;
        var basic = dice.Range(SectionCountMIN, SectionCountMAX);
        var weaponsLeft = dice.Range(WeaponSectionMIN, WeaponSectionMAX);
        // Fixed before the loop counts weaponsLeft down, so it stays the full length of the
        // middle.
        var (count, hasBridge) = (basic + weaponsLeft, false);
        for (var number = 1; number <= count; number++)
        {
            // Odd numbers go to the front and even ones to the rear: five sections end up as 4, 2,
            // 1, 3, 5 from rear to front.
            var rearward = number % 2 == 0;
            Node section;
            if (weaponsLeft > 0 && (weaponsLeft <= count - number || dice.Chance(WeaponSectionChance)))
            {
                section = Draw(PossibleWeaponSectionPrefabs, $"WeaponSection_{number}");
                weaponsLeft--;
            }
            else if (weaponsLeft == 0 && rearward && !hasBridge && UseBridgeSection && dice.Chance(MidBridgeChance))
            {
                // Comes only after the last weapon section, and at most once. If it never comes,
                // the caller puts a bridge behind the middle.
                section = Draw(PossibleBridgeSectionsPrefabs, $"BridgeSection_{number}");
                hasBridge = true;
            }
            else
                section = Draw(PossibleMidSectionsPrefabs, $"MidSection_{number}");
            _ = rearward ? row.AddBehind(section) : row.AddInFront(section);
        }
        return hasBridge;
    }

    private static Node Draw(Template[] choices, string name) => Copy(Dice.Game.Pick(choices), name);
}

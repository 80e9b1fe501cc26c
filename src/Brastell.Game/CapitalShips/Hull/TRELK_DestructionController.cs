/*
 * Sorts a section's parts into hull pieces and loose fittings, then watches over the pieces. Each
 * frame it decays the spent ones, and while the section stands those that have finished glowing
 * break off. At intervals it adds up the hull that is left, and at 0 it marks the section, after
 * which BreakUp takes the parts from the same lists. SetupDestructionController has to fill those
 * lists first, and SetupTurretList adds the turrets.
 */
namespace Brastell.Game;

/// <summary>One section of a capital ship. While it stands, it adds up its pieces' hull and lets finished pieces break off.</summary>
public sealed partial class TRELK_DestructionController : Component
{
    public bool SectionIsVital;
    public float StartingHullStrength;
    public float CurrentHullStrength;
    public float damageCatcherUpdateFreq = 0.5f;

    /// <summary>The pieces that are still part of the section.</summary>
    public List<TRELK_DamageCatcher> DamageCatcherArray = [];

    /// <summary>Entry i of each list is one surface: intact, damaged and destroyed.</summary>
    public Material[] OriginalMaterials = [];
    public Material[] Damage1Materials = [];
    public Material[] DestroyedMaterials = [];

    [Copied] private List<Node> TurretTransformList = [];
    [Copied] private List<Node> NonColliderTransformsList = [];
    [Copied] private List<Node> ColliderTransformsList = [];
    private PeriodTimer damageCatcherUpdateTimer;

    /// <summary>False once the break-up is over.</summary>
    public bool ShipSectionAlive => CurrentDestructionState != DestructionStageTypes.TotallyDestroyed;

    /// <summary>Marks the section for its break-up. There is no way back.</summary>
    public bool DestroyShipSection { get; set; }

    protected override void OnStart() => UpdateStartingHullStrength();

    protected override void OnFrame()
    {
        if (!ShipSectionAlive)
            return;
        // Goes on during the break-up too, so pieces that were already spent keep glowing and
        // exploding.
        DecaySpentPieces();
        // Without hull pieces the sum would be 0 and mark the section at once, so a section of
        // fittings alone is left for others to mark.
        if (DestroyShipSection)
            BreakUp();
        else if (ColliderTransformsList.Count > 0 && damageCatcherUpdateTimer.Tick(damageCatcherUpdateFreq))
            AddUpHull();
    }

    /// <summary>Makes a hull piece of every part that has a box or mesh collider. The other parts are loose fittings.</summary>
    public void SetupDestructionController(Material[] intact, Material[] damaged, Material[] destroyed)
    {
        // The lists must be in place before the loop, because SetupDamageCatcher looks up each
        // piece's damaged and destroyed materials in them.
        OriginalMaterials = intact;
        Damage1Materials = damaged;
        DestroyedMaterials = destroyed;
        foreach (var part in Node.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Node))
        {
            if (part.Get<BoxCollider>() is null && part.Get<MeshCollider>() is null)
            {
                NonColliderTransformsList.Add(part);
                continue;
            }
            var piece = part.Add<TRELK_DamageCatcher>();
            piece.SetupDamageCatcher(this);
            ColliderTransformsList.Add(part);
            DamageCatcherArray.Add(piece);
        }
        UpdateStartingHullStrength();
    }

    public void SetupTurretList() =>
        TurretTransformList = Node.GetAllInChildren<TRELK_TurretController>().ConvertAll(turret => turret.Node);

    /// <summary>
    /// Starting strength sums the pieces' maximums, current strength what they have left. Pieces
    /// that broke off are in neither.
    /// </summary>
    public void UpdateStartingHullStrength()
    {
        StartingHullStrength = DamageCatcherArray.Sum(piece => piece.HullStrengthMAX);
        CurrentHullStrength = RemainingHull();
    }

    /// <summary>
    /// Also refills each piece: one at 10 of 40, raised by 0.5, ends at 60 of 60. The section's
    /// StartingHullStrength does not follow until UpdateStartingHullStrength runs.
    /// </summary>
    public void IncreaseOverallHullStrength(float fraction)
    {
        foreach (var piece in DamageCatcherArray)
            piece.EnhanceHullStrength(fraction);
    }

    /// <summary>
    /// Refills as well, to the lowered maximum. It does not undo an increase by the same fraction:
    /// 40 raised by 0.5 is 60, and lowered by 0.5 is 30.
    /// </summary>
    public void DecreaseOverallHullStrength(float fraction)
    {
        foreach (var piece in DamageCatcherArray)
            piece.ReduceHullStrength(fraction);
    }

    /// <summary>
    /// A spent piece passes through here many times: DecayPiece glows it frame by frame until it is
    /// Destroyed, and a later pass explodes it and lets it go.
    /// </summary>
    private void DecaySpentPieces()
    {
        // Runs backward because entries are removed on the way.
        for (var i = DamageCatcherArray.Count - 1; i >= 0; i--)
        {
            var piece = DamageCatcherArray[i];
            if (!piece.IsLive())
            {
                DamageCatcherArray.RemoveAt(i);
            }
            else if (piece.UpdateDamageCatcher() && !piece.HasSpawnedExplosion)
            {
                if (!piece.Destroyed)
                {
                    piece.DecayPiece();
                    continue;
                }
                ExplodeOnce(piece);
                // In a marked section the piece stays attached, and LoseHullPieces decides whether
                // it becomes wreckage.
                if (!DestroyShipSection)
                    BreakOff(piece);
            }
        }
    }

    private void BreakOff(TRELK_DamageCatcher piece)
    {
        DamageCatcherArray.Remove(piece);
        // Having no parent is also what tells LoseHullPieces to drop the piece from its list.
        piece.Node.SetParent(null);
        // Pieces mounted on this one are finished with it, without a glow of their own.
        foreach (var mounted in piece.Node.GetAllInChildren<TRELK_DamageCatcher>())
            mounted.DestoryPiece();
        piece.Node.Add<TRELK_DestroyedPiece>().SetupDestroyedPiece(Node.Root.Position);
    }

    private void AddUpHull()
    {
        CurrentHullStrength = RemainingHull();
        // Runs only while the section is unmarked, so it can set the mark but not take it back.
        DestroyShipSection = CurrentHullStrength <= 0f;
    }

    private float RemainingHull()
    {
        var sum = 0f;
        foreach (var piece in DamageCatcherArray)
            sum += MathF.Max(piece.HullStrength, 0f);
        return sum;
    }

    /// <summary>
    /// Both the decay pass and the break-up come through here, and the flag on the piece keeps them
    /// from exploding it twice.
    /// </summary>
    private static void ExplodeOnce(TRELK_DamageCatcher piece)
    {
        if (!piece.HasSpawnedExplosion)
            SpawnExplosion(piece.Node.Position, piece.ExplosionSize);
        piece.HasSpawnedExplosion = true;
    }

    private static void SpawnExplosion(Vector3 position, ExplosionSizeTypes size)
    {
        // Without a master controller in the scene there are no effects. Otherwise half of the
        // explosions throw debris as well.
        if (TRELK_MasterController.GlobalAccess is null)
            return;
        if (Dice.Game.Chance(0.5f))
            StageEffects.ShowExplosion(ExplosionIds.Debris, "DebrisEffect", position, Quaternion.Identity);
        var (pool, name) = size switch
        {
            ExplosionSizeTypes.Small => (ExplosionIds.Small, "ExplosionEffect_S"),
            ExplosionSizeTypes.Medium => (ExplosionIds.Medium, "ExplosionEffect_M"),
            _ => (ExplosionIds.Large, "ExplosionEffect_L"),
        };
        StageEffects.ShowExplosion(pool, name, position, Quaternion.Identity);
    }
}

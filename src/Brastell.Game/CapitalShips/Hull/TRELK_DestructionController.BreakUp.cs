/*
 * Takes a marked section apart in stages. OnFrame calls BreakUp each frame once DestroyShipSection
 * is set; after a delay, BreakUp runs the current stage's method until that returns false, then
 * moves to the next stage. The stages share one loss timer and one list of wreckage. Wreckage
 * stays attached to the ship until the last stage is reached, when it is cut loose with the
 * section's drift.
 */
namespace Brastell.Game;

/// <summary>
/// The order is the order of the break-up, because BreakUp steps through it with ++. Idle and
/// FinalDestruction have no work of their own and pass in one frame each.
/// </summary>
public enum DestructionStageTypes
{
    DestructionIdle,
    DestroyTurrets,
    DestroyNonColliderPieces,
    DestroyRendererPieces,
    FinalDestruction,
    TotallyDestroyed,
}

// A marked section loses its turrets, then its fittings, then its hull pieces, one at a time, and leaves drifting wreckage.
public sealed partial class TRELK_DestructionController
{
    /// <summary>The share of parts that stay as wreckage. The rest are blown to nothing.</summary>
    private const float WreckageChance = 0.7f;

    public float DestructionDelayTime = 1f;

    /// <summary>Seconds from one loss to the next.</summary>
    public float DestructionFreqMIN = 0.5f;
    public float DestructionFreqMAX = 1f;

    /// <summary>
    /// Parts picked to survive as wreckage. Being listed here also keeps a part from being picked
    /// or removed a second time.
    /// </summary>
    private readonly List<Node> finalDebrisTransforms = [];
    private float destructionDelayTimer;
    private PeriodTimer lossTimer;
    private float nextLossAfter;

    public DestructionStageTypes CurrentDestructionState { get; private set; }

    /// <summary>The motion that the wreckage inherits.</summary>
    internal float CurrentDriftSpeed { get; set; }
    internal Vector3 CurrentDriftAngle { get; set; }

    private void BreakUp()
    {
        if (destructionDelayTimer < DestructionDelayTime)
        {
            destructionDelayTimer += Time.Delta;
            return;
        }
        var stageGoesOn = CurrentDestructionState switch
        {
            DestructionStageTypes.DestroyTurrets => LoseTurrets(),
            DestructionStageTypes.DestroyNonColliderPieces => LoseFittings(),
            DestructionStageTypes.DestroyRendererPieces => LoseHullPieces(),
            _ => false,
        };
        if (stageGoesOn)
            return;
        nextLossAfter = 0f;
        lossTimer = default; // The first loss of each stage comes at once.
        if (++CurrentDestructionState == DestructionStageTypes.TotallyDestroyed)
        {
            CurrentHullStrength = 0f;
            ProcessFinalDebrisList();
        }
    }

    private bool LoseTurrets()
    {
        if (!AnyLeft(TurretTransformList))
            return false;
        if (NextLoss(TurretTransformList) is { } turret)
        {
            SpawnExplosion(turret.Position, ExplosionSizeTypes.Small);
            turret.Destroy();
        }
        return true;
    }

    private bool LoseFittings()
    {
        if (!AnyLeft(NonColliderTransformsList))
            return false;
        LoseOneOf(NonColliderTransformsList);
        return true;
    }

    /// <summary>
    /// Drains all the remaining pieces at once, while LoseOneOf also takes out a random one now and
    /// then. A full hull of 80 drains in 1.6 seconds at 50 a second, and then the piece glows.
    /// </summary>
    private bool LoseHullPieces()
    {
        ColliderTransformsList.RemoveAll(static part => part.IsDestroyed || part.Parent is null); // Gone, or broken off earlier.
        // Taken before the loop, so in the frame that ends the stage each spent piece has still
        // been exploded and sorted into wreckage or nothing. An empty list counts as spent.
        var allSpent = ColliderTransformsList.TrueForAll(static part => PieceOf(part).Destroyed);
        foreach (var part in ColliderTransformsList)
        {
            var piece = PieceOf(part);
            if (piece.Destroyed)
            {
                ExplodeOnce(piece);
                WreckOrRemove(part);
                continue;
            }
            piece.DrainHealth();
            if (piece.HullStrength <= 0f)
                piece.DecayPiece();
        }
        // Has to come after the loop, since LoseOneOf removes from the list that the loop walks.
        if (!allSpent && AnyLeft(ColliderTransformsList))
            LoseOneOf(ColliderTransformsList);
        return !allSpent;
    }

    private void LoseOneOf(List<Node> parts)
    {
        if (NextLoss(parts) is not { } part)
            return;
        SpawnExplosion(part.Position, ExplosionSizeTypes.Medium);
        // Wreckage may still be in the hull list. It gets another explosion, but its fate is not
        // rolled again.
        if (finalDebrisTransforms.Contains(part))
            return;
        parts.Remove(part);
        TRELK_MaterialUpdater.Swap(part, OriginalMaterials, DestroyedMaterials);
        WreckOrRemove(part);
    }

    private void WreckOrRemove(Node part)
    {
        if (finalDebrisTransforms.Contains(part))
            return;
        if (Dice.Game.Chance(WreckageChance))
            finalDebrisTransforms.Add(part);
        else
            part.Destroy();
    }

    /// <summary>The part whose turn has come, or null while the pause lasts.</summary>
    private Node? NextLoss(List<Node> parts)
    {
        if (!lossTimer.Tick(nextLossAfter))
            return null;
        nextLossAfter = Dice.Game.Range(DestructionFreqMIN, DestructionFreqMAX);
        return Dice.Game.Pick(parts);
    }

    private void ProcessFinalDebrisList()
    {
        // A listed part may have been destroyed since it was picked, so only live ones are
        // released.
        foreach (var part in finalDebrisTransforms.Where(part => part.IsLive()))
        {
            part.SetParent(null);
            part.Add(new TRELK_DebrisObject { ParentDriftSpeed = CurrentDriftSpeed, ParentDriftAngle = CurrentDriftAngle });
        }
    }

    private static bool AnyLeft(List<Node> parts)
    {
        parts.RemoveAll(static part => part.IsDestroyed);
        return parts.Count > 0;
    }

    private static TRELK_DamageCatcher PieceOf(Node part) => part.Require<TRELK_DamageCatcher>();
}

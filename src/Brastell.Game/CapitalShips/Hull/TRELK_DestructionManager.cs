/*
 * Turns the state of a capital ship's hull sections into its overall health and carries the ship
 * through its death. SetupDestructionManager fills the section arrays, and while they are empty
 * OnFrame evaluates nothing. As long as the ship lives, a timer calls Evaluate, which adds up the
 * sections and ends in Die when too little is left. After that OnFrame takes one step a frame,
 * guided by StarshipIsAlive and StarshipSeperated: first the split and the rewards, then the score
 * and the removal of the ship's node.
 */
namespace Brastell.Game;

/// <summary>A capital ship's health: it adds up the sections, decides when the ship is dead, and then splits it in two.</summary>
public sealed class TRELK_DestructionManager : Component
{
    private const float RageBelow = 0.75f;
    private const float DeadBelow = 0.1f;
    private const float RewardScale = 30f;

    /// <summary>Taking this many times its hull off a piece leaves no doubt.</summary>
    private const float Overkill = 2000f;

    /// <summary>From the rear section to the front one, like <see cref="DestructionControllerArray"/>.</summary>
    public TRELK_ShipSection[] StarshipSectionArray = [];
    public TRELK_DestructionController[] DestructionControllerArray = [];

    public float StartingHullStrength;
    public float CurrentHullStrength;
    /// <summary>
    /// Paces Evaluate, so rage, the second engines, the shadow and death are noticed only on the
    /// timer's ticks.
    /// </summary>
    public float destControllersUpdateFreq = 0.75f;

    /// <summary>The section that is blown to nothing when the ship splits. Those behind it and those before it are the halves.</summary>
    public int seperateAtIndex;
    public float SectionDriftSpeedMIN = 0.25f;
    public float SectionDriftSpeedMAX = 0.5f;

    private PeriodTimer destControllersUpdateTimer;
    /// <summary>
    /// The shadow as it was at the start. ShrinkShadow scales from this each time, so its cuts do
    /// not compound.
    /// </summary>
    private (Vector3 Size, Rect Uv) wholeShadow;
    private bool phaseFlag;

    public bool StarshipIsAlive { get; private set; } = true;
    public bool StarshipSeperated { get; private set; }
    public float TotalHullStrength => StartingHullStrength;
    public int TotalShipSections => DestructionControllerArray.Length;
    /// <summary>
    /// A fraction, not a percentage. It is 0 when no hull is left to count, which Evaluate takes as
    /// dead.
    /// </summary>
    public float HullStrengthPercentUsable => StartingHullStrength > 0f ? CurrentHullStrength / StartingHullStrength : 0f;
    public float HullStrengthPercentDisplay => StarshipIsAlive ? Maths.RoundToInt(HullStrengthPercentUsable * 100f) : 0f;

    /// <summary>Hull lost per point of damage, so that every boss is as strong as its stage wants, whatever its size.</summary>
    public float HullDamage_Scale { get; private set; } = 1f;

    protected override void OnStart()
    {
        Node.Child("HP Canvas")?.Active = true;
        Node.Child("HP Canvas/HealthBG")?.Active = false;
        if (Node.Get<ProjectedShadow>() is { } shadow)
            wholeShadow = (shadow.Size, shadow.Uv);
    }

    protected override void OnFrame()
    {
        // Checked first, because a split ship is also no longer alive and would otherwise be split
        // again.
        if (StarshipSeperated)
        {
            Finish();
        }
        else if (!StarshipIsAlive)
        {
            SeperateStarship();
            if (QV_GameController.instance is { } stage)
                BossRewards.GenReword(Node, stage._contStageLevel, RewardScale);
        }
        else if (TotalShipSections > 0 && destControllersUpdateTimer.Tick(destControllersUpdateFreq))
        {
            Evaluate();
        }
    }

    public void SetupDestructionManager(Material[] intact, Material[] damaged, Material[] destroyed)
    {
        StarshipSectionArray = [.. Node.GetAllInChildren<TRELK_ShipSection>()];
        DestructionControllerArray = Array.ConvertAll(StarshipSectionArray, section => section.Node.Add<TRELK_DestructionController>());
        foreach (var (index, section) in DestructionControllerArray.Index())
        {
            section.SetupDestructionController(intact, damaged, destroyed);
            // All but the two ends are vital: of five sections, those at 1, 2 and 3.
            section.SectionIsVital = index > 0 && index < TotalShipSections - 1;
        }
        AddUpSections();
    }

    public void SetupTurretList()
    {
        foreach (var section in DestructionControllerArray)
            section.SetupTurretList();
    }

    /// <summary>Shows the health as last added up on the stage's boss bar.</summary>
    public void HelathUpdate() => QV_GameController.instance?.SetBossHPProgress(HullStrengthPercentDisplay / 100f);

    public void DecreaseHullStrengthByPercent(float fraction)
    {
        foreach (var section in DestructionControllerArray)
        {
            section.DecreaseOverallHullStrength(fraction);
            section.UpdateStartingHullStrength();
        }
        // The totals follow at once, without waiting for the timer.
        AddUpSections();
    }

    /// <summary>
    /// Sections that are no longer live drop out of both sums, so health is measured against what
    /// remains. Two sections of 1000, one of them down to 500, give 0.75; once the damaged one is
    /// gone, the other alone gives 1.
    /// </summary>
    private void AddUpSections()
    {
        StartingHullStrength = 0f;
        CurrentHullStrength = 0f;
        foreach (var section in DestructionControllerArray)
        {
            if (!section.IsLive())
                continue;
            StartingHullStrength += section.StartingHullStrength;
            CurrentHullStrength += section.CurrentHullStrength;
        }
    }

    /// <summary>
    /// Needs at least one section, because the shadow's share is divided by their number.
    /// </summary>
    private void Evaluate()
    {
        AddUpSections();
        // A total of 6000 against a wanted strength of 2000 gives a scale of 3. Without a wanted
        // strength above 0 the last scale stays.
        if (QV_BossSelMgr.instance is { CurrBossHullStrength: > 0 } selector)
            HullDamage_Scale = StartingHullStrength / selector.CurrBossHullStrength;
        if (HullStrengthPercentUsable < RageBelow)
            Node.Get<TRELK_StarshipController>()?.isCrazyMode = true;

        // The flag keeps the second engines from being started again on later ticks.
        if (!phaseFlag && Node.Get<TRELK_EngineManager>() is { FirstSetIsGone: true } engines)
        {
            engines.ActiveSecondEngines();
            phaseFlag = true;
        }

        // Everything from the rearmost standing section forward counts as standing, even if a
        // section further ahead has fallen. With five sections and the first two gone, that makes
        // 3, and the shadow keeps a share of 0.6.
        var firstStanding = Array.FindIndex(DestructionControllerArray, static section => section.IsLive() && !section.DestroyShipSection);
        var standing = firstStanding < 0 ? 0 : TotalShipSections - firstStanding;
        ShrinkShadow((float)standing / TotalShipSections);
        if (standing <= 1 || HullStrengthPercentUsable < DeadBelow)
            Die();
    }

    /// <summary>Keeps the front share of the shadow, as sections fall from the rear.</summary>
    private void ShrinkShadow(float share)
    {
        if (Node.Get<ProjectedShadow>() is not { } shadow)
            return;
        var (size, uv) = wholeShadow;
        // At a share of 0.6 the texture area skips its first 0.4 and the shadow is 0.6 as long.
        // Moving it forward by 0.2 of the full length keeps its front edge in place.
        shadow.Uv = uv with { Y = uv.Y + uv.Height * (1f - share), Height = uv.Height * share };
        shadow.Size = size with { Z = size.Z * share };
        shadow.Offset = Vector3.Forward * ((1f - share) * size.Z * 0.5f);
    }

    private void Die()
    {
        foreach (var section in DestructionControllerArray)
        {
            section.DestroyShipSection = true;
            section.DecreaseOverallHullStrength(Overkill);
        }
        // Cleared before HelathUpdate, so that the boss bar gets 0 and not the last few per cent.
        StarshipIsAlive = false;
        HelathUpdate();
        Node.Get<TRELK_StarshipController>()?.StarshipAlive = false;
        QV_CameraMover.instance?.isRotStop = true;
    }

    private void SeperateStarship()
    {
        StarshipSeperated = true;
        TRELK_MasterController.GlobalAccess?.SpawnStarshipExplosion(Node.Position, Node.Rotation);
        // With five sections and an index of 2, sections 0 and 1 form the rear half, and 3 and 4
        // the front. Section 2 stays on the ship's node.
        SplitOff(ShipSeperationTypes.RearSection, StarshipSectionArray.Take(seperateAtIndex));
        SplitOff(ShipSeperationTypes.ForwardSection, StarshipSectionArray.Skip(seperateAtIndex + 1));
    }

    /// <summary>
    /// Moves the sections to a node of their own, so that they are out of the ship's tree when
    /// Finish destroys it. Each half draws its own drift speed.
    /// </summary>
    private void SplitOff(ShipSeperationTypes side, IEnumerable<TRELK_ShipSection> sections)
    {
        var half = Node.Create($"{Node.Name}_{side}");
        half.SetPose(Node.Position, Node.Rotation);
        foreach (var section in sections)
            section.Node.SetParent(half);
        half.Add<TRELK_ShipSeperationManager>()
            .SetupShipSeperationManager(side, Dice.Game.Range(SectionDriftSpeedMIN, SectionDriftSpeedMAX));
    }

    private void Finish()
    {
        if (QV_GameController.instance is { } stage)
        {
            stage.AddScore(0, 0, isSpecialBoss: true);
            stage.IncDestroyedEnemyCount();
            stage.CountEliteKill();
            stage.SetStageComplete();
        }
        if (Node.Get<TRELK_StarshipController>() is { IsAIControlled: true })
            TRELK_ConstructorController.GlobalAccess?.AIStarshipDestroyed();
        // Last, because the check above still reads a component of this node.
        Node.Destroy();
    }
}

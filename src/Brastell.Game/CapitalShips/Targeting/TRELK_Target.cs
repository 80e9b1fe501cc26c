namespace Brastell.Game;

/// <summary>Something that capital-ship weapons can pick. It enters its faction's list a second after it appears.</summary>
public sealed class TRELK_Target : Component
{
    private const float SightRange = 200f;

    public int FactionNumber = 1;
    public float registrationTimerFreq = 1f;
    public float targetSetupRecheckFreq = 2f;

    private PeriodTimer registrationTimer;
    private PeriodTimer targetSetupRecheckTimer;

    /// <summary>A dead target leaves the lists, and turrets give it up.</summary>
    public bool TargetDestroyed { get; set; }

    public bool TargetRegistered { get; private set; }

    protected override void OnFrame()
    {
        if (TargetDestroyed)
        {
            Unregister();
            return;
        }
        var recheck = targetSetupRecheckTimer.Tick(targetSetupRecheckFreq);
        if ((recheck || (!TargetRegistered && registrationTimer.Tick(registrationTimerFreq)))
            && TRELK_TargetManager.GlobalAccess is { } manager)
        {
            manager.RegisterTarget(this);
            TargetRegistered = true;
        }
    }

    protected override void OnDestroy() => Unregister();

    public void SetupTargetFaction(int factionIn)
    {
        Unregister();
        FactionNumber = factionIn;
    }

    /// <summary>A point to aim at: a live piece of a ship, one of the colliders of anything else, or failing that the whole.</summary>
    public Node GetActiveTargetTransform()
    {
        if (Node.Get<TRELK_StarshipController>() is not null)
            return RandomLivePiece() ?? Node;
        using var colliders = Scratch<Collider>.Borrow();
        return Node.GetAllInChildren(into: colliders.Items).Count > 0 ? Dice.Game.Pick(colliders.Items).Node : Node;
    }

    /// <summary>The part of the main target that the seeker would really hit on its way to the active one.</summary>
    public Node DoCloserTargetCheck(Node activeTarget, Node seeker, Node mainTarget) =>
        Physics.Raycast(seeker.Position, activeTarget.Position - seeker.Position, out var hit, SightRange, LayerMasks.Sight)
        && hit.Node.Root == mainTarget
            ? hit.Node
            : Node;

    private Node? RandomLivePiece()
    {
        using var sections = Scratch<TRELK_DestructionController>.Borrow();
        foreach (var section in Node.Get<TRELK_DestructionManager>()?.DestructionControllerArray ?? [])
        {
            if (section.IsLive() && section.ShipSectionAlive)
                sections.Items.Add(section);
        }
        if (sections.Items.Count == 0)
            return null;

        using var pieces = Scratch<Node>.Borrow();
        foreach (var piece in Dice.Game.Pick(sections.Items).DamageCatcherArray)
        {
            if (piece.IsLive() && piece.Alive)
                pieces.Items.Add(piece.Node);
        }
        return pieces.Items.Count > 0 ? Dice.Game.Pick(pieces.Items) : null;
    }

    private void Unregister()
    {
        if (TargetRegistered)
            TRELK_TargetManager.GlobalAccess?.UnregisterTarget(this);
        TargetRegistered = false;
    }
}

namespace Brastell.Game;

/// <summary>The scene's targets, listed by faction.</summary>
public sealed class TRELK_TargetManager : GloballyAccessed<TRELK_TargetManager>
{
    public const int Factions = 10;

    public float targetCountUpdateTimerFreq = 1f;

    private PeriodTimer targetCountUpdateTimer;

    /// <summary>List i holds faction i + 1.</summary>
    public List<TRELK_Target>[] ActiveTargetLists { get; } = [.. Enumerable.Range(0, Factions).Select(_ => new List<TRELK_Target>())];

    /// <summary>As last counted.</summary>
    public int TotalTargetCount { get; private set; }

    protected override void OnFrame()
    {
        if (targetCountUpdateTimer.Tick(targetCountUpdateTimerFreq))
            UpdateFactionTargetCounts();
    }

    public void RegisterTarget(TRELK_Target target)
    {
        if (target.FactionNumber is >= 1 and <= Factions && !DoubleCheckTargetSetup(target))
            ActiveTargetLists[target.FactionNumber - 1].Add(target);
    }

    /// <summary>Looks in every list, since the target's faction may have been changed under it.</summary>
    public void UnregisterTarget(TRELK_Target target)
    {
        foreach (var list in ActiveTargetLists)
            list.Remove(target);
    }

    public bool DoubleCheckTargetSetup(TRELK_Target target) =>
        target.FactionNumber is >= 1 and <= Factions && ActiveTargetLists[target.FactionNumber - 1].Contains(target);

    /// <summary>A random target in range from the first other faction that has any targets at all. Later factions are not tried.</summary>
    public Node? GetActiveTarget(Node seeker, float maxDistance, int friendlyFactionNumber)
    {
        for (var faction = 1; faction <= Factions; faction++)
        {
            if (faction == friendlyFactionNumber || ActiveTargetLists[faction - 1] is not [_, ..] enemies)
                continue;
            using var inRange = Scratch<Node>.Borrow();
            foreach (var enemy in enemies)
            {
                if (Vector3.Distance(seeker.Position, enemy.Node.Position) < maxDistance)
                    inRange.Items.Add(enemy.Node);
            }
            return inRange.Items.Count > 0 ? Dice.Game.Pick(inRange.Items) : null;
        }
        return null;
    }

    public List<TRELK_Target> GetTargetList(int factionToNotGet) =>
        [.. ActiveTargetLists.Where((_, index) => index + 1 != factionToNotGet).SelectMany(list => list)];

    public void UpdateFactionTargetCounts()
    {
        TotalTargetCount = 0;
        foreach (var list in ActiveTargetLists)
            TotalTargetCount += list.Count;
    }
}

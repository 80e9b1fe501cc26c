/*
 * Keeps the missile's target and sight flag up to date on the Skarvel it belongs to. Enabling it
 * clears the target and may search at once. Each frame then waits out the homing delay, repeats
 * the search if that is allowed, and tests the target's angle against the sight limits. Search
 * measures what Gather collects by tag or by name.
 */
namespace Brastell.Game;

/// <summary>Finds a missile the nearest living target, and tells whether it is in sight.</summary>
public sealed class SearchTarget : SkarvelBase
{
    private float m_activeInterval, m_nowSearchInterval;

    protected override void OnEnable()
    {
        parent.FollowTarget = null;
        m_activeInterval = 0f;
        if (parent.CanInitsearch)
            Search();
    }

    protected override void OnFrame()
    {
        m_activeInterval += Time.Delta;
        // The |= latches the flag: once homing has begun, this line cannot end it.
        parent.IsFollowStart |= m_activeInterval >= parent.FollowActiveInterval;
        if (!parent.IsFollowStart)
            return;

        if (parent.CanResearch)
        {
            if (m_nowSearchInterval >= parent.SearchInterval)
            {
                m_nowSearchInterval = 0f;
                Search();
            }
            m_nowSearchInterval += Time.Delta;
        }

        if (parent.FollowTarget is { } target)
        {
            var (way, nose) = (target.Position - Node.Position, Node.Forward);
            parent.IsInSight = Vector3.Angle(way with { Y = 0f }, nose) <= parent.Sight.X && Vector3.Angle(way with { X = 0f }, nose) <= parent.Sight.Y;
        }
    }

    private void Search()
    {
        using var candidates = Scratch<Node>.Borrow();
        Gather(candidates.Items);

        // Starting from infinity lets the first candidate win, and the strict comparison keeps the
        // earlier one on a tie. With no candidates, null clears both targets below.
        var (nearest, least) = (default(Node), float.PositiveInfinity);
        foreach (var candidate in candidates.Items)
        {
            if (Vector3.DistanceSquared(candidate.Position, Node.Position) is var distance && distance < least)
            {
                nearest = candidate;
                least = distance;
            }
        }
        parent.FollowTarget = parent.MainFollowTarget = nearest;
    }

    private void Gather(List<Node> candidates)
    {
        if (parent.SearchType == Skarvel.SearchTypes.Tag)
        {
            foreach (var tag in parent.TargetTags)
                Scenes.FindAllWithTag(tag, candidates);
            // Only a health of exactly zero drops a node; one without the contact component stays.
            candidates.RemoveAll(static node => node.Get<QV_ContactForEnemy>() is { currentHP: 0 });
            return;
        }
        foreach (var name in parent.TargetNames)
        {
            if (Scenes.Find(name) is { } named)
                candidates.Add(named);
        }
    }
}

/*
 * Finds touching colliders in each Step and reports enters, stays and exits to the components that
 * listen. Each mover searches the index for candidates; Test then refreshes a known pair or
 * records a new one, and ReviewPairs compares each pair's SeenInStep with the current step to tell
 * which have parted. Changes wait in Notices until the search is over, then go out in sorted
 * order. Pairs and PlaceOfPair describe the same set and must change together.
 */
using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>Keeps the pairs of colliders that touch, and tells their listeners what each step changed.</summary>
internal static class ContactTracker
{
    private static readonly Dictionary<long, int> PlaceOfPair = [];
    private static readonly List<Pair> Pairs = [];
    private static readonly List<Notice> Notices = [];
    private static readonly List<Collider> Movers = [];
    private static readonly List<Collider> Candidates = [];

    static ContactTracker() => Statics.ResetWith(() =>
    {
        PlaceOfPair.Clear();
        Pairs.Clear();
    });

    public static void Step()
    {
        ColliderIndex.Refresh();
        ColliderIndex.CollectMovers(Movers);
        foreach (var mover in Movers)
            FindContacts(mover);
        Movers.Clear();
        ReviewPairs();
        ColliderIndex.Settle();

        // Only now does game code run, so nothing that it does can disturb the search.
        var notices = CollectionsMarshal.AsSpan(Notices);
        // Each notice carries its own copy of the pair, so changes to Pairs do not reach it.
        // Notices must not grow while this span is in use.
        notices.Sort();
        foreach (ref readonly var notice in notices)
            Deliver(notice.Callback, notice.Pair);
        Notices.Clear();
    }

    private static void FindContacts(Collider mover)
    {
        Candidates.Clear();
        ColliderIndex.Collect(new(mover.Box), LayerTable.TouchedBy(mover.Node.Layer), includeSwept: mover.IsSwept, Candidates);
        if (Candidates.Count == 0)
            return;
        var (body, heard) = (mover.Body, ListenerOf(mover) is not null);
        foreach (var other in Candidates)
        {
            // When each of the two finds the other, the older one does the test.
            var foundTwice = other.IsSwept == mover.IsSwept && (other.IsSwept || other.HasMoved);
            // With both moving, serial 3 tests 7 and 7 skips 3; an equal serial is the mover
            // itself. Colliders of one body are not tested against each other.
            if ((foundTwice && other.Serial <= mover.Serial) || (body is not null && body == other.Body))
                continue;
            if (heard || ListenerOf(other) is not null)
                Test(mover, other);
        }
    }

    private static void Test(Collider mover, Collider other)
    {
        if (PlaceOfPair.TryGetValue(Pair.KeyOf(mover.Serial, other.Serial), out var place))
        {
            // A reference into the list, so that the writes below reach the stored struct; it
            // holds only while Pairs does not grow.
            ref var known = ref CollectionsMarshal.AsSpan(Pairs)[place];
            // Every bullet spends its whole life inside the boundaries, so that case must be cheap.
            if (mover.IsSwept && other is BoxCollider && other.Shape.IsBoxAround(mover.Shape.Center))
            {
                known.Meeting = known.Meeting with { Point = mover.Shape.Center };
                known.SeenInStep = Time.StepCount;
            }
            else if (Overlap(known.First, known.Second, out var meeting))
            {
                // Tested as First and Second, whichever of them is the mover now, so the normal
                // keeps pointing toward First.
                known.Meeting = meeting;
                known.SeenInStep = Time.StepCount;
            }
        }
        else if (Meet(mover, other, out var meeting, out var when))
        {
            var pair = new Pair(mover, other) { Meeting = meeting, SeenInStep = Time.StepCount, IsNew = true };
            PlaceOfPair.Add(pair.Key, Pairs.Count);
            Pairs.Add(pair);
            Notices.Add(new(Callback.ContactEnter, when, pair));
        }
    }

    /// <param name="when">How far through the step they met, from 0 to 1.</param>
    private static bool Meet(Collider mover, Collider other, out Meeting meeting, out float when)
    {
        // The other is treated as still and the mover takes on the difference. If they approach
        // head on by 3 and 1, the travel is 4, and a hit after 1 gives a when of 0.25.
        var travel = mover.IsSwept ? mover.Travel - other.Travel : Vector3.Zero;
        var length = travel.Length();
        when = 1f;
        if (length < 1e-4f)
            return Overlap(mover, other, out meeting);
        // Shape stands at the end of the step, so the sweep starts one travel back.
        var met = other.Stops(mover.Shape.Shifted(-travel), travel / length, length, out meeting);
        when = meeting.Distance / length;
        return met;
    }

    /// <summary>
    /// The normal points from second toward first. Of two triangle colliders, the one with the
    /// greater reach is tested by its triangles and the other by its Shape; on a tie, second gives
    /// the triangles.
    /// </summary>
    private static bool Overlap(Collider first, Collider second, out Meeting meeting)
    {
        // Only one side can be tested triangle by triangle.
        if (first is not TriangleCollider || (second is TriangleCollider && second.Shape.Reach >= first.Shape.Reach))
            return second.Overlaps(first.Shape, out meeting);
        var touching = first.Overlaps(second.Shape, out meeting);
        meeting = meeting with { Normal = -meeting.Normal };
        return touching;
    }

    private static void ReviewPairs()
    {
        // Backward, because Forget fills the gap with the last pair, which has then been reviewed
        // already.
        for (var place = Pairs.Count - 1; place >= 0; place--)
        {
            ref var pair = ref CollectionsMarshal.AsSpan(Pairs)[place];
            if (!pair.IsAlive)
            {
                Forget(place);
            }
            else if (pair.SeenInStep != Time.StepCount && (pair.First.HasMoved || pair.Second.HasMoved || pair.First.IsSwept))
            {
                // Unseen means parted only if one of them moved or First is swept; a pair at rest
                // is not searched for and stays. The notice copies the pair before Forget puts
                // another in its slot.
                Notices.Add(new(Callback.ContactExit, 0f, pair));
                Forget(place);
            }
            else if (pair.IsNew)
            {
                pair.IsNew = false;
                pair.ReportsStay = WantsStay(pair.First) || WantsStay(pair.Second);
            }
            else if (pair.ReportsStay)
            {
                Notices.Add(new(Callback.ContactStay, 0f, pair));
            }
        }
    }

    private static void Forget(int place)
    {
        var (gone, last) = (Pairs[place].Key, Pairs[^1]);
        Pairs[place] = last;
        // When place is the last one, this writes the entry of the pair being forgotten, so the
        // removal of its key has to come after.
        PlaceOfPair[last.Key] = place;
        Pairs.RemoveAt(Pairs.Count - 1);
        PlaceOfPair.Remove(gone);
    }

    private static Node? ListenerOf(Collider collider) =>
        collider.Node.ListensForContacts ? collider.Node : collider.Body?.Node is { ListensForContacts: true } node ? node : null;

    private static bool WantsStay(Collider collider)
    {
        foreach (var component in (ListenerOf(collider) ?? collider.Node).Components)
        {
            if (component.Kind.Handles(Callback.ContactStay))
                return true;
        }
        return false;
    }

    private static void Deliver(Callback callback, in Pair pair)
    {
        // Game code called by an earlier notice may have changed a serial since the search.
        if (!pair.IsAlive)
            return;
        Tell(callback, new(pair.First, pair.Second, pair.Meeting.Point, pair.Meeting.Normal));
        // A target still hears of the bullet that has just parked itself on hitting it.
        if (pair.Second.Serial == pair.SecondSerial)
            Tell(callback, new(pair.Second, pair.First, pair.Meeting.Point, -pair.Meeting.Normal));
    }

    private static void Tell(Callback callback, in Contact contact)
    {
        if (ListenerOf(contact.Own) is not { } listener)
            return;
        foreach (var component in listener.Components)
            component.Call(callback, contact);
    }

    private struct Pair(Collider first, Collider second)
    {
        public readonly Collider First = first;
        public readonly Collider Second = second;
        public readonly int FirstSerial = first.Serial;
        public readonly int SecondSerial = second.Serial;
        public Meeting Meeting;
        public int SeenInStep;
        public bool IsNew;
        public bool ReportsStay;

        /// <summary>
        /// Built from the stored serials, so Forget still finds the entry after a collider's own
        /// serial has changed.
        /// </summary>
        public readonly long Key => KeyOf(FirstSerial, SecondSerial);

        public readonly bool IsAlive => First.Serial == FirstSerial && Second.Serial == SecondSerial;

        /// <summary>The odd factor keeps keys distinct and spreads them, since a long hashes to its two halves combined.</summary>
        public static long KeyOf(int a, int b) => unchecked(((long)Math.Min(a, b) << 32 | (uint)Math.Max(a, b)) * 0x2545F4914F6CDD1D);
    }

    /// <summary>Enters come first, earliest first, then stays, then exits.</summary>
    private readonly record struct Notice(Callback Callback, float When, Pair Pair) : IComparable<Notice>
    {
        /// <summary>
        /// Stays and exits have a When of 0, so the serials decide the order among them.
        /// </summary>
        public int CompareTo(Notice other) => ((int)Callback, When, Pair.FirstSerial, Pair.SecondSerial)
            .CompareTo(((int)other.Callback, other.When, other.Pair.FirstSerial, other.Pair.SecondSerial));
    }
}

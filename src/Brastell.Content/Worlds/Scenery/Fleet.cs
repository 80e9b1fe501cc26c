namespace Brastell.Content;

/// <summary>The ocean's enemy fleet, which steams toward the player down two channels.</summary>
internal static class Fleet
{
    /// <summary>How far the channels lie to either side: just clear of the land units' islets.</summary>
    public const float ChannelX = 90f;

    /// <summary>The channel of each vessel, from the first to the last.</summary>
    private const string Sides = "LRRLRLLRLRRLRLL";

    /// <summary>The fleet is strung out over this stretch, and jumps ahead by a stride when the last of it has passed.</summary>
    private const float First = 680f, Spacing = 105f, Stride = 2400f;

    private static readonly AnimationClip Voyage =
        new(40f, Track.Position("", Curve3.Linear((0f, Vector3.Zero), (40f, new(0f, 0f, -200f)))));

    public static void AddTo(Scene scene, QV_RepeatIslands islands)
    {
        var fleet = scene.Add("Fleet", new(0f, Flightpath.SeaLevel, 0f));
        var berths = Enumerable.Range(0, Sides.Length).Select(i => fleet.Add(Berth(i))).ToLookup(berth => IsShip(berth.SiblingIndex));
        islands.mShips = fleet;
        islands.shiftZLenth = Stride;
        islands.initShift = Stride;
        islands.mShipsCont = fleet.Add(new QV_ShipsController
        {
            mSmallShips = [.. berths[false]],
            mMiddleShips = [.. berths[true]],
            mSmallShipMultiMissiles = Launchers(berths[false]),
            mMiddleShipMultiMissiles = Launchers(berths[true]),
        });
    }

    private static bool IsShip(int place) => place % 4 == 2;

    private static Node Berth(int place)
    {
        var vessel = IsShip(place) ? SeaUnits.Ship() : SeaUnits.Boat();
        vessel.Active = false;
        vessel.Add(new AnimationPlayer { Clip = Voyage, PlayOnEnable = false });
        vessel.AddChild("Launcher", new(0f, 1.5f, 1f)).Add(new QV_MultiMissileShipBoss { isShipUnit = true, firstDelayTime = 12f });
        return new Node("Berth") { LocalPosition = new(Sides[place] == 'L' ? -ChannelX : ChannelX, 0f, First + place * Spacing) }
            .With(vessel, new QV_BoatAnimStart { boatObj = vessel });
    }

    private static QV_MultiMissileShipBoss[] Launchers(IEnumerable<Node> berths) =>
        [.. berths.SelectMany(berth => berth.GetAllInChildren<QV_MultiMissileShipBoss>(includeInactive: true))];
}

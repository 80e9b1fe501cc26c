namespace Brastell.Game.Tests;

public sealed class WeaponRangeTests : EngineTest
{
    [Fact]
    public void The_guide_walks_between_bays_stops_at_the_ends_and_jumps_by_number()
    {
        var eye = Node.Create("Eye");
        var bays = Enumerable.Range(0, 3).Select(static i => Bay(i)).ToList();
        var guide = Node.Create("Guide").Add(new RangeGuide { bays = bays, eye = eye, current = 1 });
        Frames();
        AssertNear(bays[1].Position + guide.viewOffset, eye.Position);

        var visited = new List<int>();
        foreach (var key in new[] { Key.Right, Key.Right, Key.Left, Key.Digit1, Key.Left, Key.Digit3, Key.Digit9 })
        {
            Input.Feed.Press(key);
            Frames();
            Input.Feed.Release(key);
            Frames();
            visited.Add(guide.current);
        }
        Assert.Equal([2, 2, 1, 0, 0, 2, 2], visited);

        Seconds(4f);
        AssertNear(bays[2].Position + guide.viewOffset, eye.Position, 0.05f);
        Assert.True(Vector3.Dot(eye.Forward, (bays[2].Position - eye.Position).Normalized) > 0.999f);
    }

    private static Node Bay(int index)
    {
        var bay = Node.Create("Bay" + index);
        bay.Position = new(index * 100f, 0f, 0f);
        return bay;
    }
}

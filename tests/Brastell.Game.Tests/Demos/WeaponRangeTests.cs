/*
 * Tests the weapon range: the guide that takes the eye from bay to bay, the orders that alternate
 * between bolts and salvos, and the yard that hangs up new drones as the laser destroys them. Each
 * scene is put together by hand with short intervals, and the tests sample the state just after
 * the moment at which it should change.
 */
namespace Brastell.Game.Tests;

public sealed class WeaponRangeTests : EngineTest
{
    [Fact]
    public void TheGuideWalksBetweenBaysStopsAtTheEndsAndJumpsByNumber()
    {
        var eye = Node.Create("Eye");
        var bays = Enumerable.Range(0, 3).Select(static i => Bay(i)).ToList();
        var guide = Node.Create("Guide").Add(new RangeGuide { bays = bays, eye = eye, current = 1 });
        Frames();
        AssertNear(bays[1].Position + guide.viewOffset, eye.Position);

        var visited = new List<int>();
        // Starting from 1, the second Right stops at the last bay and the second Left at the
        // first. The digits count from one, so 3 goes to index 2, and 9 has no bay and changes
        // nothing.
        foreach (var key in new[] { Key.Right, Key.Right, Key.Left, Key.Digit1, Key.Left, Key.Digit3, Key.Digit9 })
        {
            Input.Feed.Press(key);
            Frames();
            Input.Feed.Release(key);
            Frames();
            visited.Add(guide.current);
        }
        Assert.Equal([2, 2, 1, 0, 0, 2, 2], visited);

        // After the first placing, the eye glides to a new bay, so it needs time to arrive.
        Seconds(4f);
        AssertNear(bays[2].Position + guide.viewOffset, eye.Position, 0.05f);
        Assert.True(Vector3.Dot(eye.Forward, (bays[2].Position - eye.Position).Normalized) > 0.999f, "The guide does not look at the third bay.");
    }

    [Fact]
    public void TheCarrierTakesBoltAndSalvoOrdersByTurnsAndEachStreamIsAStrongerKind()
    {
        var emitter = Node.Create("Emitter").Add(new Zorv_ContinuousPrefabGeneratorEnemy { isSpecialBoss = true });
        var salvo = Node.Create("Salvo").Add(new MultiMissileEmitter());
        var orders = Node.Create("Orders").Add(new RangeOrders { emitter = emitter, salvo = salvo, kinds = 2, every = 1f });
        var streams = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            // Slightly longer than the interval, so each sample falls just after one order. Over
            // six rounds the surplus comes to 0.3 seconds, too little to let in an extra one.
            Seconds(1.05f);
            // Odd orders go to the bolt emitter and even ones to the salvo, marked -1. With two
            // kinds the bolts run 0, 1 and back to 0.
            streams.Add(orders.orders % 2 == 1 ? emitter.mID : -1);
        }
        Assert.Equal([0, -1, 1, -1, 0, -1], streams);
    }

    [Fact]
    public void TheSweepingLaserBurnsUpADroneItTouchesAndTheCarouselHangsANewOne()
    {
        var beam = Node.Create("Laser");
        var end = beam.AddChild("End", Vector3.Forward * 40f);
        beam.Add(new Zorv_Laser { length = 40f, theoreticalEnd = end, projectileName = "Range laser" });
        var post = Node.Create("Post");
        // The post stands halfway along the beam of 40, so the drone's sphere lies right in its
        // path.
        post.Position = Vector3.Forward * 20f;
        var drone = new Template(() => new Node("Drone") { Tag = Tags.Enemy, Layer = GameLayers.Enemys }
            .With(new SphereCollider { Radius = 3f }, new Zorv_Enemy()));
        Node.Create("Carousel").Add(new TargetYard { drone = drone, posts = [post], restock = 1f });
        Frames();
        var first = Assert.Single(post.Children);

        Seconds(0.5f);
        Assert.True(first.IsDestroyed, "The drone that the laser touched was not destroyed.");
        // The beam is switched off so that it cannot destroy the new drone too. The wait of 1.2
        // seconds then outlasts the restock time of 1.
        beam.Active = false;
        Seconds(1.2f);
        Assert.Single(post.Children, child => child.IsLive() && child != first);
    }

    /// <summary>
    /// Bays stand 100 apart on x, so the eye cannot be near two of them at once.
    /// </summary>
    private static Node Bay(int index)
    {
        var bay = Node.Create("Bay" + index);
        bay.Position = new(index * 100f, 0f, 0f);
        return bay;
    }
}

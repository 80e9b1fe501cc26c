/*
 * Launches guided missiles from the origin, facing forward, and steps the engine to watch how they
 * steer, fall, end and strike. Target and Launch put nodes into the active scene, and Launch hands
 * back the Skarvel component whose state the tests read. A missile that ends is switched off
 * rather than destroyed, so its last position can still be read and its node used again. Listener
 * records the event sent to a struck target.
 */
namespace Brastell.Game.Tests;

public sealed class GuidedMissileTests : EngineTest
{
    [Theory, InlineData(20.5f, true), InlineData(20f, false)]
    public void AnEnemyMissileTurnsOnlyWhileItIsWellAhead(float lead, bool turns)
    {
        // The missile stays at the origin because its speeds are 0, so its lead along Z remains as
        // given. A lead of exactly 20 is not enough to turn.
        Target(new(30f, 0f, -lead));
        var missile = Launch(Missiles.Guided(new Skarvel { MinSpeed = 0f, MaxSpeed = 0f }), Tags.EnemyBullet);
        Steps(5);
        Assert.Equal(turns, missile.Node.Forward.X > 0.05f);
    }

    [Fact]
    public void TheRateOfTurnEasesAndTheProximityFuseEndsItAtTheNearestTarget()
    {
        // The farther target is added first, so a missile that took the first one found would
        // fail.
        Target(new(-400f, 0f, 0f));
        var target = Target(new(100f, 0f, 0f));
        var missile = Launch(Missiles.Guided(new Skarvel
        {
            AnglePerSecond = 120f,
            Angle2PerSecond = 30f,
            m_isActiveFuseComp = true,
            FuseType = Skarvel.FuseTypes.Proximity,
            TargetDistance = 3f,
        }));
        Steps(51);
        // The rate has come about a third of the way from 120 down to 30.
        Assert.Equal(90.2f, missile.Node.Require<Movement>().AnglePerSec, 0.1f);

        Seconds(3f);
        Assert.False(missile.Node.Active, "The proximity fuse did not end the missile.");
        AssertNear(target.Position, missile.Node.Position, 3f);
    }

    [Fact]
    public void AReusedMissileStartsAfresh()
    {
        var missile = Launch(Missiles.Guided(new Skarvel
        {
            CanFallFlag = true,
            FallStartTime = 1f,
            m_isActiveFuseComp = true,
            FuseType = Skarvel.FuseTypes.Time,
            Time = 1.5f,
        }, seconds: 1.6f));
        // Lies just past the fuse's 1.5 seconds and short of the 1.6 passed to Guided.
        Seconds(1.55f);
        Assert.False(missile.Node.Active, "The falling missile did not end.");
        Assert.True(missile.Node.Position.Y < 0f, "The missile did not fall.");

        // Switching the node on again must clear the fall, the direction and the fuse's clock.
        missile.Node.Active = true;
        missile.Node.SetPose(new(500f, 0f, 0f), Quaternion.Identity);
        Steps();
        AssertNear(Vector3.Forward, missile.MoveVector);
        // Stays short of the one second at which falling starts, so the height must still be
        // exactly 0.
        Seconds(0.9f);
        Assert.True(missile.Node.Active, "The reused missile is not flying.");
        Assert.False(missile.IsFall, "The reused missile is still falling.");
        Assert.Equal(0f, missile.Node.Position.Y);
        // Brings the second flight to about 1.4 seconds, under the fuse's 1.5. Time carried over
        // from the first flight would have ended it.
        Seconds(0.5f);
        Assert.True(missile.Node.Active, "The reused missile ended before its fuse.");
    }

    [Fact]
    public void ItFliesRoundAnObstacleAndTellsTheTargetThatItStruck()
    {
        var listener = Target(new(0f, 0f, 200f)).With(new SphereCollider { Radius = 4f }).Add(new Listener());
        // The box stands squarely on the straight path to the target.
        Node.Create("Wall").With(new BoxCollider { Center = new(0f, 0f, 100f), Size = new(20f) });
        var missile = Launch(Missiles.Guided(new Skarvel
        {
            m_isActiveAvoidComp = true,
            EnableAvid = true,
            AvoidanceRouteNodeCreateInterval = 0.1f,
            m_isActiveCollisionComp = true,
            RayCollider = Skarvel.RayColliders.Line,
            m_isActiveEventComp = true,
            CallMethodName = "Hurt",
            EventValue = Skarvel.Values.Float,
            FloatValue = 2.5f,
        }));
        Seconds(6f);
        Assert.Same(listener.Node, missile.HitObject);

        missile.Node.Destroy();
        Frames();
        // Heard holds its value as an object, so the event must carry a float and not just an
        // equal number.
        Assert.Equal(("Hurt", 2.5f), listener.Heard);
    }

    /// <summary>
    /// Has no collider; a test that needs a strike adds one.
    /// </summary>
    private static Node Target(Vector3 position) => Scenes.Active.Add(new Node("Target") { Tag = Tags.Player, LocalPosition = position });

    private static Skarvel Launch(Skarvel missile, string tag = Node.Untagged)
    {
        // The body, collider and missile are joined before the node enters the scene.
        Scenes.Active.Add(new Node("Missile") { Tag = tag }.With(new Body(), new BoxCollider(), missile));
        return missile;
    }

    private sealed class Listener : Component, IMissileEventReceiver
    {
        /// <summary>
        /// Keeps the last event alone, and stays empty until one arrives.
        /// </summary>
        public (string, object?) Heard { get; private set; }

        public void OnMissileEvent(string name, object? value) => Heard = (name, value);
    }
}

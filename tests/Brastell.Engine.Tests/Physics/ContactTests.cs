/*
 * Checks which enter, stay and exit events colliders report, to whom and in what order. Tests
 * place shapes from Solid, move or reactivate them between steps, and compare the text that a
 * Listener has logged. Contacts are worked out during a step, so a change shows up in the log only
 * after Steps. The last test replaces Listener with Parker and measures allocation in a pooled
 * firing loop.
 */
namespace Brastell.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    private static readonly string[] Kinds = ["sphere", "capsule", "box", "mesh"];

    private readonly Listener listener = new();

    public static IEnumerable<object[]> KindPairs => Kinds.SelectMany(a => Kinds.Select(b => new object[] { a, b }));

    /// <summary>
    /// The shapes reach 1 unit from their centres, so 2.1 apart leaves a gap of 0.1 and 1.9 an
    /// overlap of 0.1. Near 30,000 neighbouring floats are about 0.002 apart, so the test also
    /// covers precision far from the origin.
    /// </summary>
    [Theory]
    [MemberData(nameof(KindPairs))]
    public void AnyTwoShapesEnterStayAndExitWithoutBodies(string kind, string otherKind)
    {
        var mover = Place("mover", new(0, 0, 30_002.1f), Solid(kind), listener);
        var still = Place("still", new(0, 0, 30_000f), Solid(otherKind), new Listener());
        Steps();
        Assert.Empty(listener.Heard);

        mover.Position = new(0, 0, 30_001.9f);
        // The first step of each pair brings the enter or exit. The second shows that contact
        // turns into stay and that separation adds nothing more.
        Steps(2);
        mover.Position = new(0, 0, 30_002.1f);
        Steps(2);
        Assert.Equal(["enter still", "stay still", "exit still"], listener.Heard);
        Assert.Equal(["enter mover", "stay mover", "exit mover"], still.Require<Listener>().Heard);
    }

    [Theory]
    [MemberData(nameof(KindPairs))]
    public void ASweptColliderHitsWhatItPassesInOneStep(string kind, string targetKind)
    {
        var bullet = Place("bullet", new(0, 0, 29_990f), Solid(kind), listener);
        bullet.Require<Collider>().IsSwept = true;
        Place("target", new(0, 0, 30_000f), Solid(targetKind));
        Place("beside", new(2.1f, 0, 30_000f), Solid(targetKind));
        // This step lets the sweep take its starting place before the jump.
        Steps();
        // The jump ends at 30,009, clear of the target, so only the sweep can find it. The front
        // face lies at 29,999, and the collider beside it leaves a gap of 0.1 to the path.
        bullet.Position += new Vector3(0, 0, 19f);
        Steps();
        // Last has to be read before the next step, whose exit event replaces it.
        Assert.Equal(29_999f, listener.Last.Point.Z, 0.02f);
        AssertNear(Vector3.Back, listener.Last.Normal, 0.02f);
        Steps();
        Assert.Equal(["enter target", "exit target"], listener.Heard);
    }

    [Fact]
    public void ABulletThatParksItselfHitsOnlyTheNearestTarget()
    {
        // The far target is placed first, so the order of creation cannot produce the expected
        // answer. At 950 units per second one step covers 19 units and passes both boxes. Parking
        // at the first hit must drop the second, while the near box still hears of the bullet.
        var far = Place("far", new(0, 0, 14), Solid("box"), new Listener());
        var near = Place("near", new(0, 0, 6), Solid("box"), new Listener());
        listener.parksOnHit = true;
        Place("bullet", default, new SphereCollider { IsSwept = true }, new Body { Velocity = new(0, 0, 950) }, listener);
        Steps(3);
        Assert.Equal(["enter near"], listener.Heard);
        Assert.Equal(["enter bullet"], near.Require<Listener>().Heard);
        Assert.Empty(far.Require<Listener>().Heard);
    }

    [Fact]
    public void ActivationRestartsTheSweepEvenIfTheBulletIsPlacedAfterwards()
    {
        Place("wall", new(0, 0, 10), Solid("box"));
        var bullet = Place("bullet", default, new SphereCollider { IsSwept = true }, listener);
        Steps();
        bullet.Active = false;
        bullet.Active = true;
        // A query between activation and placement must not fix the start of the sweep at the
        // origin, or the move to Z = 20 would hit the wall at 10. The later move back happens
        // within one life, so it does sweep through the wall.
        Physics.OverlapSphere(default, 1f);
        bullet.Position = new(0, 0, 20);
        Steps();
        Assert.Empty(listener.Heard);

        bullet.Position = default;
        Steps();
        Assert.Equal(["enter wall"], listener.Heard);
    }

    [Fact]
    public void DeactivationGivesNoExitAndANewLifeEntersAgain()
    {
        Place("zone", default, new BoxCollider { Size = new(50f), IsTrigger = true }, listener);
        var visitor = Place("visitor", default, Solid("mesh"));
        Steps();
        visitor.Active = false;
        visitor.Active = true;
        Steps();
        visitor.Destroy();
        Steps();
        Assert.Equal(["enter visitor", "enter visitor"], listener.Heard);
        Assert.True(listener.Last.IsTrigger, "The new entry was not reported as a trigger.");
    }

    [Fact]
    public void AContactGoesToTheCollidersNodeIfItListensAndElseToItsBody()
    {
        var wing = new Node("wing").With(Solid("box"));
        var turret = new Node("turret").With(Solid("box"), new Listener());
        // Wing and turret overlap but share the ship's body, so they make no contact with each
        // other. The wing has no listener of its own, so its contact goes to the ship, with
        // OwnNode still naming the wing.
        var ship = Place("ship", default, new Body(), listener, wing, turret);
        Steps();
        Assert.Empty(listener.Heard);

        Place("rock", new(0, 0, 11), Solid("sphere"));
        ship.Position = new(0, 0, 10);
        Steps();
        Assert.Equal(["enter rock"], listener.Heard);
        Assert.Equal(["enter rock"], turret.Require<Listener>().Heard);
        Assert.Equal(wing, listener.Last.OwnNode);
        Assert.Equal(ship, listener.Last.OwnBody?.Node);
        Assert.Null(listener.Last.OtherBody);
    }

    [Fact]
    public void TheTableFollowsALayerThatChanges()
    {
        LayerTable.Clear();
        LayerTable.Allow(0, 2);
        Place("a", default, Solid("box"), listener);
        var other = Place("b", default, Solid("box"));
        Steps();
        Assert.Empty(listener.Heard);
        // Nothing moves here: the layer alone starts the contact, because only 0 with 2 is
        // allowed, and layer 3 ends it.
        other.Layer = 2;
        Steps();
        other.Layer = 3;
        Steps();
        Assert.Equal(["enter b", "exit b"], listener.Heard);
    }

    [Fact]
    public void PooledBulletsAllocateNothing()
    {
        LayerTable.Clear();
        // Bullets on layer 1 meet only layer 0, so they don't hit one another although they fly
        // one unit apart. Targets stand every 3 units, so a bullet's lane is at most 1 unit from
        // the middle of one.
        LayerTable.Allow(1, 0);
        var targets = Enumerable.Range(0, 40).Select(i => Place("target", new(i * 3, 0, 30), Solid(Kinds[i % 4]))).ToArray();
        var template = new Node("bullet") { Layer = 1 }.With(new CapsuleCollider { IsSwept = true }, new Body(), new Parker());
        var bullets = Enumerable.Range(0, 118).Select(i => template.Spawn(new(i, 0, 0), Quaternion.Identity)).ToArray();
        var found = new List<CastHit>();
        void Play()
        {
            for (var step = 0; step < 60; step++)
            {
                targets[step % 40].Active = false;
                targets[step % 40].Active = true;
                targets[step % 40].Position += Vector3.Forward * (step % 2 * 6 - 3);
                foreach (var bullet in bullets)
                {
                    if (bullet.Active && bullet.Position.Z is > 0 and < 60)
                        continue;
                    // Deactivating first gives a bullet that flew out while still active a new
                    // life, so the sweep does not run back along its path. The velocity comes last
                    // because deactivation clears it.
                    bullet.Active = false;
                    bullet.Position = bullet.Position with { Z = 0 };
                    bullet.Active = true;
                    bullet.Require<Body>().Velocity = new(0, 0, 500);
                }
                found.Clear();
                Physics.SphereCastAll(new(-9, 0, 30), 2f, Vector3.Right, into: found);
                Steps();
            }
        }

        // Two unmeasured rounds let reused storage, such as the found list, grow to its working
        // size before allocation is counted.
        Play();
        Play();
        Assert.Equal(0, LeastAllocatedBy(Play));
        // Without hits, the zero above would say nothing about contact handling.
        Assert.All(bullets, bullet => Assert.True(bullet.Require<Parker>().Hits > 0, "The pooled bullets hit nothing."));
    }

    private sealed class Parker : Component
    {
        public int Hits { get; private set; }

        protected override void OnContactEnter(in Contact contact)
        {
            Node.Active = false;
            Hits++;
        }
    }
}

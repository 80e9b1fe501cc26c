/*
 * Checks particle systems, trails, lines and ghost clones by running the engine for a set time and
 * comparing counts, positions or drawn vertices with values worked out by hand. A test builds its
 * nodes, advances them with Seconds, Frames or Steps, and then reads the result. Shape checks go
 * through Corners, which draws a renderer into a DrawList and returns the vertex positions. Flier
 * moves a node at a known speed in fixed steps, and Stopper stops a system while it is being
 * created.
 */
namespace Brastell.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    /// <summary>
    /// The two bursts give 4 + 2 = 6 per cycle. Within 0.95 s a looping 0.25 s cycle starts at 0,
    /// 0.25, 0.5 and 0.75, hence 24. A rate of 500 would give over 400, so there the maximum of 100
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0, 6)]
    [InlineData(true, 0.25f, 0, 24)]
    [InlineData(false, 0.5f, 20, 6 + 11)]
    [InlineData(true, 0.5f, 500, 100)]
    public void EmitsItsBurstsAndRateUpToTheMaximum(bool loop, float duration, int rate, int expected)
    {
        // The factor 1.01 keeps births off the end of the cycle: at 20.2 per second they fall at
        // 0, 1/20.2 and so on up to 10/20.2 = 0.495 s, which makes 11 before 0.5 s. The lifetime
        // outlasts the test, so Count equals the number born.
        var system = Node.Create("Effect").Add(new ParticleSystem
        {
            Loop = loop,
            Duration = duration,
            Rate = rate * 1.01f,
            Bursts = [new(4), new(2, Time: 0.1f)],
            Lifetime = 5f,
            MaxParticles = 100,
        });
        Seconds(0.95f);
        Assert.Equal(expected, system.Count);
    }

    [Fact]
    public void APooledEffectParksWhenItsLastLayerEndsAndPlaysAgain()
    {
        // The root's particles are gone after 0.1 s, but the smoke starts at 0.2 s and lives 0.3
        // s, so the whole effect ends at about 0.5 s. The checks near 0.4 s and 0.6 s lie on
        // either side of that.
        var template = new Node("Effect").With(
            new ParticleSystem { Bursts = [new(3)], Lifetime = 0.1f, WhenDone = EffectEnd.Deactivate },
            new Node("Smoke").With(new ParticleSystem { Bursts = [new(1)], StartDelay = 0.2f, Lifetime = 0.3f }));
        var effect = template.Spawn();
        for (var use = 0; use < 2; use++)
        {
            effect.Active = true;
            Frames();
            Assert.Equal(3, effect.Require<ParticleSystem>().Count);
            Seconds(0.4f);
            Assert.True(effect.Active, "The pooled effect is not playing.");
            Seconds(0.2f);
            Assert.False(effect.Active, "The pooled effect did not park when its last layer ended.");
        }
    }

    [Fact]
    public void StoppingLetsParticlesLiveOnAndOverrulesPlayOnEnable()
    {
        var system = Node.Create("Jet").Add(new ParticleSystem { Loop = true, Rate = 60f, Lifetime = 0.5f });
        Seconds(1f);
        system.Stop();
        Seconds(0.25f);
        // About 60 x 0.5 = 30 particles live when the system stops. Half of them are younger than
        // 0.25 s and remain, so about 15 are expected.
        Assert.InRange(system.Count, 13, 16);
        Seconds(0.3f);
        Assert.False(system.IsAlive(), "The stopped system is still alive after its particles died.");

        Assert.False(system.Node.Clone().With(new Stopper()).Spawn().Require<ParticleSystem>().IsAlive(), "A stopped copy played on enable.");
    }

    [Fact]
    public void ParticlesCanBeSteeredAndEndedWithoutTouchingTheRulesDice()
    {
        var system = Node.Create("Swarm").Add(new ParticleSystem { Space = ParticleSpace.World, Speed = (1f, 9f), Lifetime = 9f });
        // The speed range needs random numbers, yet the next game value must still be the first
        // that a fresh Dice(5) gives. A draw from the game's dice during emission or simulation
        // would shift it.
        Dice.Game.Seed(5);
        var born = system.Emit(2);
        born[0].End();
        born[1].Velocity = Vector3.Right * 10f;
        Assert.Equal(1, system.Count);
        Seconds(1f);
        AssertNear(Vector3.Right * 10f, system.Particles[0].Position);
        Assert.Equal(new Dice(5).Value, Dice.Game.Value);
    }

    [Theory]
    [InlineData(ParticleSpace.Local, 100f)]
    [InlineData(ParticleSpace.World, 0f)]
    public void IsDrawnAtTheNodesScaleAndInsideItsBounds(ParticleSpace space, float expectedX)
    {
        var node = Node.Create("Effect");
        node.LocalScale = new(3f);
        // The scale of 3 applies to speed and size: 2 x 3 for one second gives Z = 6, and the quad
        // is 2 x 3 = 6 wide. The node moves only after the emission, so a local particle follows
        // it to X = 100 and a world particle stays at 0.
        var system = node.Add(new ParticleSystem { Space = space, Speed = 2f, Size = 2f, Lifetime = 9f });
        system.Emit(1);
        node.Position = Vector3.Right * 100f;
        Seconds(1f);

        var corners = Corners(system);
        AssertNear(new(expectedX, 0f, 6f), Bounds.Around(corners).Center);
        Assert.Equal(6f, Bounds.Around(corners).Size.X, 0.01f);
        Assert.All(corners, corner => Assert.True(system.Bounds.Contains(corner), "A particle lies outside the bounds."));
    }

    [Fact]
    public void AnEmitterMovedInStepsLeavesAnEvenStream()
    {
        // At 90 births and 90 units per second, neighbours must be 1 unit apart although the node
        // jumps 1.8 units per step. Births placed at the node's stepped position would bunch up.
        var system = new ParticleSystem { Space = ParticleSpace.World, Loop = true, Rate = 90f, Lifetime = 0.5f };
        Node.Create("Missile").With(new Flier(), system);
        Seconds(1f);
        var particles = system.Particles;
        for (var i = 1; i < particles.Length; i++)
            Assert.Equal(1f, particles[i].Position.Z - particles[i - 1].Position.Z, 0.01f);
    }

    [Fact]
    public void ATrailIsAsLongAsItsTimeAndDoesNotReachIntoItsNextLife()
    {
        var trail = new TrailRenderer { Seconds = 0.3f, Spacing = 5f };
        var node = Node.Create("Shot").With(new Flier(), trail);
        Seconds(1f);
        // 90 units per second x 0.3 s = 27. The tolerance is far below the spacing of 5, so the
        // tail has to end between two spaced points.
        Assert.Equal(27f, Bounds.Around(Corners(trail)).Size.Z, 0.1f);

        node.Active = false;
        // The node jumps back from about Z = 90 while inactive. A trail that kept its old points
        // would still reach that far and break the upper limit of 5.
        node.Position = Vector3.Zero;
        node.Active = true;
        Frames(3);
        Assert.InRange(Bounds.Around(Corners(trail)).Max.Z, 1f, 5f);
    }

    [Fact]
    public void GhostsSetOffInTurnAndComeHomeWhenSwitchedOff()
    {
        var node = new Node("Clones");
        var (first, second) = (node.AddChild("First"), node.AddChild("Second", Vector3.Right));
        var clones = node.Add(new GhostClones { Entries = [new(first, 0f), new(second, 0.5f)], Velocity = Vector3.Forward * 10f });
        Scenes.Active.Add(node);
        Steps(10);
        Assert.True(first.Active, "The first ghost did not set off.");
        Assert.False(second.Active, "The second ghost set off before its turn.");
        Steps(40);
        // 50 steps make one second, so the second ghost, released at 0.5 s, has flown 0.5 x 10 = 5
        // units from its home at X = 1.
        AssertNear(new(1f, 0f, 5f), second.Position);
        clones.Enabled = false;
        Assert.False(second.Active, "The second ghost did not come home when switched off.");
        Assert.Equal(Vector3.Right, second.Position);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 3)]
    public void ALineRoundsItsBendsAndEndsOnlyWithTheCornersThatItIsGiven(int corners, int caps)
    {
        // Seen from above: along +x, then a left turn along +z, two units wide.
        Vector3[] path = [Vector3.Zero, new(10f, 0f, 0f), new(10f, 0f, 10f)];
        var line = Node.Create("Line").Add(new LineRenderer { CornerVertices = corners, CapVertices = caps, Points = [.. path] });
        line.SetWidth(2f);
        var drawn = Corners(line);

        // Half the width is 1, so a full mitre at (11, 0, -1), which lies 1.41 from the bend,
        // would fail. Rounding adds the points where the outer arc begins and ends, and caps
        // extend both ends by 1.
        Assert.All(drawn, corner => Assert.True(Math.Min(Gap(corner, path[0], path[1]), Gap(corner, path[1], path[2])) < 1.01f, "The line does not pass near a corner that it was given."));
        var rounded = corners > 0;
        Assert.Equal(rounded, drawn.Any(corner => Vector3.Distance(corner, new(10f, 0f, -1f)) < 0.02f));
        Assert.Equal(rounded, drawn.Any(corner => Vector3.Distance(corner, new(11f, 0f, 0f)) < 0.02f));
        Assert.Equal(caps > 0 ? -1f : 0f, drawn.Min(corner => corner.X), 3);
        Assert.Equal(caps > 0 ? 11f : 10f, drawn.Max(corner => corner.Z), 3);

        // Distance to a segment: the projection is clamped to 0..1, so a point beyond an end is
        // measured to that end.
        static float Gap(Vector3 point, Vector3 from, Vector3 to) =>
            Vector3.Distance(point, from + (to - from) * Maths.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared()));
    }

    private static Vector3[] Corners(Renderer renderer)
    {
        var list = new DrawList();
        // Looking straight down lays camera-facing quads flat in the XZ plane, where the tests
        // measure them. The renderer must have drawn at least one quad batch.
        list.Begin(Vector3.Up * 1000f, Quaternion.Euler(90f, 0f, 0f));
        renderer.Draw(list);
        return [.. list.QuadBatches[0].Vertices.ToArray().Select(vertex => vertex.Position)];
    }

    private sealed class Flier : Component
    {
        protected override void OnStep() => Node.Position += Vector3.Forward * (90f * Time.Delta);
    }

    private sealed class Stopper : Component
    {
        protected override void OnCreate() => Node.Require<ParticleSystem>().Stop();
    }
}

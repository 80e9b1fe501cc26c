/*
 * Checks rays, swept shapes, overlaps and closest points against colliders whose surfaces are
 * known. Tests place a shape or ground, query it directly and compare distance, point and normal
 * with a hand calculation. No test here advances a step, so the queries themselves must take in
 * colliders that have just been placed, moved or reshaped. One test uses random poses instead and
 * checks casts against overlaps.
 */
namespace Brastell.Engine.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    [InlineData("mesh")]
    public void CastsStopAtTheSurfaceAndIgnoreWhatTheyStartInside(string kind)
    {
        var center = new Vector3(5, 0, 30_000);
        var target = Place("target", center, Solid(kind));
        // The negative X scale mirrors the shape, which now reaches 3 from its centre. The front
        // face is therefore 500 - 3 = 497 from the start.
        target.LocalScale = new(-3, 3, 3);
        var from = center + Vector3.Back * 500f;

        // The direction has length 7, yet the distance must come out in world units.
        Assert.True(Physics.Raycast(from, Vector3.Forward * 7f, out var hit), "The ray missed the box ahead.");
        Assert.Equal(497f, hit.Distance, 0.01f);
        AssertNear(Vector3.Back, hit.Normal);
        // The capsule's radius of 6 shortens the way from 497 to 491. The sphere cast below has
        // its edge at 5.1 - 2 = 3.1 and passes 0.1 beside the shape.
        Assert.True(Physics.CapsuleCast(from + Vector3.Up * 20f, from + Vector3.Down * 80f, 6f, Vector3.Forward, out hit), "The capsule cast missed the box ahead.");
        Assert.Equal(491f, hit.Distance, 0.01f);
        Assert.False(Physics.SphereCast(from + Vector3.Right * 5.1f, 2f, Vector3.Forward, out _), "The sphere cast hit a box that it passes beside.");
        Assert.False(Physics.Linecast(from, center + Vector3.Back * 3.1f, out _), "The line cast hit a box that it stops short of.");

        Assert.False(Physics.Raycast(center, Vector3.Forward, out _), "A ray hit the box that it starts inside.");
        Assert.False(Physics.SphereCast(center + Vector3.Back * 4f, 2f, Vector3.Forward, out _), "A sphere cast hit the box that it starts inside.");
        // The small sphere lies wholly inside, so this holds for the mesh only if its interior
        // counts as solid.
        Assert.Single(Physics.OverlapSphere(center, 0.5f));
        // Turned by 90 degrees, the long side of the box points along Z and reaches the face 4
        // units away. Unturned it lies along X and misses.
        Assert.Single(Physics.OverlapBox(new(center + Vector3.Back * 7f, new(10, 1, 1)), Quaternion.Euler(0, 90, 0)));
        Assert.Empty(Physics.OverlapBox(new(center + Vector3.Back * 7f, new(10, 1, 1)), Quaternion.Identity));
    }

    [Fact]
    public void QueriesSeeTriggersAndFreshChangesInAStableOrder()
    {
        Place("far", new(0, 0, 30), new SphereCollider { IsTrigger = true });
        Place("bullet", new(0, 0, 20), new SphereCollider { IsSwept = true }).Layer = 4;
        var moved = Place("moved", new(99, 0, 10), Solid("box"));
        // Ray hits come sorted by distance, whereas the overlaps below come in the order of
        // placement.
        Assert.Equal(["bullet", "far"], Physics.RaycastAll(default, Vector3.Forward).Select(hit => hit.Node.Name));

        moved.Position = new(0, 0, 10);
        Assert.Equal(["moved", "bullet", "far"], Physics.RaycastAll(default, Vector3.Forward).Select(hit => hit.Node.Name));
        Assert.Equal(["far", "bullet", "moved"], Physics.OverlapSphere(default, 50f).Select(collider => collider.Node.Name));
        Assert.Equal("bullet", Assert.Single(Physics.OverlapSphere(default, 50f, Layers.Mask(4))).Node.Name);

        // Shifting the centre by 9 takes the box off the ray although its node stays, so two hits
        // remain.
        moved.Require<BoxCollider>().Center = new(9, 0, 0);
        Assert.Equal(2, Physics.RaycastAll(default, Vector3.Forward).Count);
    }

    [Fact]
    public void CastsAgreeWithOverlapsOnShapesAtAnyAngle()
    {
        // A fixed seed makes a failing pose come back on the next run.
        var dice = new Random(3);
        Vector3 Any(float reach) => (new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * 2f - Vector3.One) * reach;
        foreach (var kind in (string[])["capsule", "box", "mesh"])
        {
            var target = Place("target", default, Solid(kind));
            for (var i = 0; i < 500; i++)
            {
                target.EulerAngles = Any(180f);
                // Each axis is scaled by 1 to 7, so the shapes are stretched unevenly as well as
                // turned.
                target.LocalScale = new Vector3(4f) + Any(3f);
                var (from, half) = (Any(1f).Normalized * 40f, Any(5f));
                // The cast starts 40 units out and aims at a random point within 9 of the centre
                // on each axis, so that both hits and misses can occur.
                var way = (Any(9f) - from).Normalized;
                bool TouchesAt(float distance) =>
                    Physics.Overlap(Convex.Capsule(from + way * distance, half, 1f), Layers.All, []).Count > 0;

                if (Physics.CapsuleCast(from - half, from + half, 1f, way, out var hit))
                {
                    // Just before the hit the capsule must still be free. The hit point has to lie
                    // on both surfaces, within 0.02.
                    Assert.False(TouchesAt(hit.Distance - 0.05f), "The shapes overlap before the cast's hit distance.");
                    Assert.NotEmpty(Physics.OverlapSphere(hit.Point, 0.02f));
                    Assert.InRange(Convex.Capsule(from + way * hit.Distance, half, 1f).DistanceTo(hit.Point), -0.02f, 0.02f);
                }
                else
                {
                    // After a miss, the capsule is tried at the whole distances 25 to 54, around
                    // the 40 at which it passes the target.
                    Assert.DoesNotContain(Enumerable.Range(25, 30), distance => TouchesAt(distance));
                }
            }
            target.Destroy();
        }
    }

    [Fact]
    public void GroundCanBeMirroredAndIsSolidBelow()
    {
        var ground = Ground((_, z) => (z + 100f) * 0.1f);
        // Mirrored and moved, the ground at world Z has the height (100 - Z) x 0.1. At Z = 60 that
        // is 4, and the slope tilts the normal towards positive Z.
        ground.LocalScale = new(1, 1, -1);
        ground.Position = new(-100, 0, 100);

        Assert.True(Physics.Raycast(new(10, 50, 60), Vector3.Down, out var hit), "The ray missed the mirrored ground.");
        AssertNear(new(10, 4, 60), hit.Point);
        AssertNear(new Vector3(0, 1, 0.1f).Normalized, hit.Normal);
        Assert.True(Physics.CapsuleCast(new(0, 60, 0), new(0, 70, 0), 24f, Vector3.Down, out hit), "The capsule cast missed the ground below.");
        // A sphere of radius 24 touches a slope beside its centre line: the point lies about 2.39
        // towards negative Z, where the ground is 0.24 higher than the 10 at Z = 0.
        Assert.Equal(10.24f, hit.Point.Y, 0.03f);
        Assert.Single(Physics.OverlapSphere(new(0, 5, 0), 1f));
        Assert.Empty(Physics.OverlapSphere(new(0, 12, 0), 1f));
    }

    [Fact]
    public void ATerrainIsSolidWhereItIsDrawnAsSoonAsItsHeightsChange()
    {
        var data = new TerrainData(new(100, 40, 100), resolution: 2);
        // The negative Z scale lays the tile over Z from 0 to -100, which is why the ray falls at
        // Z = -20.
        var tile = new Node("tile") { LocalScale = new(1, 1, -1) }.With(new Terrain { Data = data }, new TerrainCollider()).Spawn();
        var above = new Vector3(70, 90, -20);
        Assert.True(Physics.Raycast(above, Vector3.Down, out var hit), "The ray missed the terrain where it is drawn.");
        Assert.Equal(0f, hit.Point.Y, 0.01f);

        data.SetHeights(new[,] { { 0.5f, 1f }, { 0.7f, 0.6f } });
        // A ray of 80 from Y = 90 ends at 10, so the former surface at 0 is out of reach. The new
        // heights are fractions of 40, at least 20, and must be seen without a step.
        Assert.True(Physics.Raycast(above, Vector3.Down, out hit, distance: 80f), "The ray missed the terrain after its heights changed.");
        Assert.Equal(tile.Require<Terrain>().HeightAt(above)!.Value, hit.Point.Y, 0.01f);
    }

    [Fact]
    public void AFlatRayIgnoresDepthAndTheLayersLeftOut()
    {
        Place("mirror", new(10, 0, 7), new BoxCollider { Size = new(0.2f, 4, 1) }).EulerAngles = new(0, 0, 45);
        Place("glass", new(5, 0, -3), new BoxCollider { Size = new(0.2f, 4, 1) }).Layer = 3;
        Assert.True(Physics.Raycast2D(default, Vector2.UnitX, out var hit, mask: ~Layers.Mask(3)), "The flat ray missed what lies on the layers it keeps.");
        // Half the thickness of 0.1, cut at 45 degrees, is 0.1414 along X. The point lies at Z =
        // 0, on the ray, and not at the mirror's depth of 7.
        AssertNear(new(10f - 0.1414f, 0, 0), hit.Point);
        AssertNear(new Vector3(-1, -1, 0).Normalized, hit.Normal);

        Assert.True(Physics.Raycast2D(default, Vector2.UnitX, out hit), "The flat ray missed what lies at another depth.");
        Assert.Equal("glass", hit.Node.Name);
        // The mirror's surface is about 9.86 away, just beyond the distance of 9.
        Assert.False(Physics.Raycast2D(default, Vector2.UnitX, out _, distance: 9f, mask: ~Layers.Mask(3)), "The flat ray hit something on a layer left out or beyond its distance.");
    }

    [Fact]
    public void ACopyKeepsItsShapeAndIsMeasurableWhileLoose()
    {
        // The copy is in no scene. Its scale of 2 doubles the height of 6 to 12 along Z, and the
        // sideways size of 2 puts the closest point at X = 1.
        var copy = new Node("loose") { LocalScale = new(2f) }.With(new CapsuleCollider { Height = 6f, Direction = Axis.Z }).Clone();
        Assert.Equal(new(2, 2, 12), copy.Require<Collider>().Bounds.Size);
        AssertNear(new(1, 0, 3), copy.Require<Collider>().ClosestPoint(new(9, 0, 3)));
    }
}

/*
 * Checks the ship models as data, without flying them: their meshes, their mounts and their
 * outlines from above. The lists of ships are joined in Fleet, so a ship added to one of them is
 * tested too.
 */
namespace Brastell.Content;

public sealed class FleetTests : EngineTest
{
    private static readonly Model[] Fleet =
        [.. PlayerShips.All, .. EnemyShips.Small, .. EnemyShips.Elite, .. EnemyShips.MidBosses, .. EnemyShips.LastBosses];

    [Fact]
    public void EveryShipIsSoundCentredAndReadyToFlyAndFire() => Assert.All(Fleet, ship =>
    {
        var bounds = ship.Mesh.Bounds;
        Assert.All(ship.Mesh.Normals, normal => Assert.Equal(1f, normal.Length(), 1e-3f));
        Assert.All(ship.Mesh.Colors, color => Assert.InRange(color.Luminance, 0f, 1.1f));
        // The centre may lie off the origin by a quarter of the width, so 1.5 units for a ship 6
        // wide.
        Assert.InRange(bounds.Center.Length(), 0f, bounds.Size.X * 0.25f);
        Assert.NotEmpty(ship.MountsNamed(Mount.Engine));
        // A z below -0.9 keeps the engine within about 26 degrees of straight back.
        Assert.All(ship.MountsNamed(Mount.Engine), engine => Assert.True(engine.ToNode().Forward.Z < -0.9f, $"An engine of {ship.Name} does not point backwards."));
        // One muzzle that points ahead is enough; others may be angled.
        Assert.Contains(ship.MountsNamed(Mount.Muzzle), muzzle => muzzle.ToNode().Forward.Z > 0.9f);
    });

    [Fact]
    public void PlayerShipsAreOfASizeAndCarryAPairOfSideWeapons() => Assert.All(PlayerShips.All, ship =>
    {
        Assert.InRange(ship.Mesh.Bounds.Size.X, 5.99f, 7.01f);
        Assert.InRange(ship.Mesh.TriangleCount, 600, 2000);
        // There must be exactly two mounts, with the one on the positive x side first.
        Assert.Equal([1, -1], ship.MountsNamed(Mount.SideWeapon).Select(mount => MathF.Sign(mount.Position.X)));
    });

    [Fact]
    public void NoTwoShipsShareASilhouetteEvenAtTheSameSize()
    {
        var outlines = Fleet.Select(ship => (ship.Name, Solid: Silhouette(ship))).ToArray();
        // Each ship is compared with those before it, so a pair is reported once.
        var lookalikes = outlines.SelectMany((a, i) => outlines.Take(i).Select(b => (a.Name, b.Name, Overlap: Overlap(a.Solid, b.Solid))))
            .Where(pair => pair.Overlap > 0.75f);
        Assert.Equal("", string.Join(", ", lookalikes));
    }

    private static bool[] Silhouette(Model ship) =>
        Array.ConvertAll(ModelPicture.Of(ship, PictureAngle.Above, 48).Texture.Pixels, pixel => pixel.A > 127);

    /// <summary>What both cover, as a share of what either covers.</summary>
    private static float Overlap(bool[] a, bool[] b) =>
        (float)a.Zip(b).Count(pixel => pixel.First && pixel.Second) / a.Zip(b).Count(pixel => pixel.First || pixel.Second);
}

/*
 * Lines up the sample ships: Ships gives each model its place and turn, and Flying makes it a node
 * with flames and a shadow. Heading 0 looks along +z and 180 looks back, so the two sides face
 * each other.
 */
namespace Brastell.Content;

public static partial class SampleScene
{
    /// <summary>Three of the player's ships facing a boss and its escort, about the origin and some 40 units across.</summary>
    private static Node Ships() => new Node("Ships").With(
        Flying(PlayerShips.Sovereign, new(0f, 0f, -8f), heading: 0f),
        Flying(PlayerShips.Kestrel, new(-10f, 0f, -11f), heading: 0f, bank: -15f),
        Flying(PlayerShips.Valkyrie, new(10f, 0f, -11f), heading: 0f, bank: 15f),
        Flying(EnemyShips.Behemoth, new(0f, 0f, 18f), heading: 180f),
        Flying(EnemyShips.Reaver, new(-12f, 0f, 12f), heading: 165f),
        Flying(EnemyShips.Widow, new(12f, 0f, 12f), heading: 195f),
        Flying(EnemyShips.Gnat, new(-18f, 0f, 7f), heading: 150f, bank: 20f),
        Flying(EnemyShips.Sickle, new(18f, 0f, 7f), heading: 210f, bank: -20f));

    private static Node Flying(Model model, Vector3 position, float heading, float bank = 0f)
    {
        // The shadow is a tenth larger than the mesh bounds, so a ship 10 units wide gets 11.
        var ship = model.ToNode().With(model.Flames(), new ProjectedShadow { Size = model.Mesh.Bounds.Size * 1.1f });
        ship.SetPose(position, Quaternion.Euler(0f, heading, bank));
        return ship;
    }
}

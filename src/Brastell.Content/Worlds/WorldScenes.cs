/*
 * Registers each world's Build under a scene number counted from one, so the array's order decides
 * which world a number opens.
 */
namespace Brastell.Content;

/// <summary>The seven terrain scenes.</summary>
public static class WorldScenes
{
    private static readonly World[] Worlds =
        [new CanyonWorld(), new DesertWorld(), new OceanWorld(), new IceWorld(), new LavaWorld(), new OrbitWorld(), new NebulaWorld()];

    public static void Register()
    {
        for (var i = 0; i < Worlds.Length; i++)
            Scenes.Register(SceneNames.World(i + 1), Worlds[i].Build);
    }
}

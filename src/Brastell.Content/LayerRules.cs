using static Brastell.Game.GameLayers;

namespace Brastell.Content;

/// <summary>The layers' names, and the one table of which of them touch.</summary>
public static class LayerRules
{
    public static void Register()
    {
        foreach (var layer in typeof(Game.GameLayers).GetFields())
            Layers.Define((int)layer.GetRawConstantValue()!, layer.Name);

        // No bullet layer touches a bullet layer: there are thousands of bullets, and each pair would cost a test.
        LayerTable.Clear();
        LayerTable.Allow(PlayerBullet, Enemys, Ground);
        LayerTable.Allow(PlayerBulletLand, Enemys, Ground);
        LayerTable.Allow(Players, Enemys, EnemyBullet);
        LayerTable.Allow(PlayerRange, Item);
        LayerTable.Allow(Ground, Enemys, Scenery);
        LayerTable.Allow(Boundary, PlayerBullet, PlayerBulletLand, EnemyBullet, Enemys, Item, Scenery);
        LayerTable.Allow(Default, Default, Players, Enemys, PlayerBullet, PlayerBulletLand, EnemyBullet, Ground, Scenery);
    }
}

namespace Brastell.Game;

/// <summary>Three bursts that walk away from the ship, hurting enemies and wiping out their fire.</summary>
public static class BombRun
{
    public const float Radius = 10f;

    private const int Bursts = 3;
    private const float SecondsApart = 0.5f;

    /// <param name="guide">The bursts walk along its forward axis.</param>
    public static IEnumerator<Wait> Drop(Template burst, Node ship, Node guide)
    {
        var first = ship.Position + (ship.Forward with { Y = 0f }) * Dice.Game.Range(10f, 20f);
        for (var i = 0; i < Bursts; i++)
        {
            var place = first + guide.Right * Dice.Game.Spread(2f) + (guide.Forward with { Y = 0f }) * (Dice.Game.Range(25f, 30f) * i);
            burst.Spawn(place, guide.Rotation);
            Blast(place);
            yield return Wait.Seconds(SecondsApart);
        }
    }

    private static void Blast(Vector3 place)
    {
        foreach (var enemy in Physics.OverlapSphere(place, Radius, LayerMasks.Enemys))
            enemy.Node.Get<QV_ContactForEnemy>()?.HpDown(QV_PlayerDmgMgr.Required.shotBombDM);
        foreach (var bullet in Physics.OverlapSphere(place, Radius, LayerMasks.EnemyBullet))
            bullet.Node.Active = false;
    }
}

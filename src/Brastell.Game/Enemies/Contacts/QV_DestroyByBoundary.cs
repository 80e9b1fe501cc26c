namespace Brastell.Game;

/// <summary>A volume around the play area that parks whatever leaves it.</summary>
public sealed class QV_DestroyByBoundary : Component
{
    public bool isLand;

    protected override void OnContactExit(in Contact contact)
    {
        var leaver = contact.OtherNode;
        if (!CleansUp(leaver))
            return;

        // A hit zone takes its whole unit along.
        var whole = contact.OtherBody?.Node ?? leaver;
        if (whole.Get<QV_ContactForEnemy>() is { } unit)
        {
            // Without the last boss the stage could not be won, and a sea unit belongs to its fleet.
            if (unit.isLastBoss || whole.Tag == Tags.EnemyBoat)
                return;
            if (whole.Tag == Tags.EnemySky)
                QV_GameController.instance?.LoseUnitInWave();
        }
        ScreenEdges.Retire(whole);
    }

    private bool CleansUp(Node leaver) => isLand
        ? leaver.Tag is Tags.EnemyLand or Tags.PlayerBullet or Tags.WreckLand
        : leaver.Tag is Tags.PlayerBullet or Tags.EnemyBullet or Tags.EnemySky or Tags.Cloud or Tags.Item
            && leaver.Layer != GameLayers.PlayerBulletLand;
}

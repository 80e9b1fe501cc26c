namespace Brastell.Game;

/// <summary>A hit zone two levels below its bullet.</summary>
public sealed class QV_PlayerBulletChild_OnTriggerEnter : Component
{
    protected override void OnContactEnter(in Contact contact) => Node.Parent!.Parent!.Require<QV_ContactForPlayerBullet>().Strike(contact.Other);
}

namespace Brastell.Game;

/// <summary>Gives a bullet a fresh trail and its own sound each time that it is fired.</summary>
public sealed class QV_BL_Bullet : Component
{
    protected override void OnEnable()
    {
        Node.GetInChildren<TrailRenderer>()?.Clear();
        Node.Get<AudioSource>()?.Play();
    }
}

/// <summary>A hit zone two levels below its bullet.</summary>
public sealed class QV_PlayerBulletChild_OnTriggerEnter : Component
{
    protected override void OnContactEnter(in Contact contact) => Node.Parent!.Parent!.Require<QV_ContactForPlayerBullet>().Strike(contact.Other);
}

/// <summary>A developer's probe: it logs each trigger that it meets.</summary>
public sealed class QV_CallbackTest : Component
{
    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.IsTrigger)
            Log.Info("ParticleHomming -- 2");
    }
}

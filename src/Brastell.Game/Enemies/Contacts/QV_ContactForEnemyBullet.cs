namespace Brastell.Game;

/// <summary>What an enemy's shot does to the ship or its shield. The harder it hits, the fiercer it looks.</summary>
public sealed class QV_ContactForEnemyBullet : Component
{
    /// <summary>Each look is worn by shots weaker than its entry here.</summary>
    private static readonly int[] damageRange = [200, 500, 1000, 2000, 3000, 4000, 5000];

    public IHitEffectSource? m_ParticleHome;
    public int playerExpID = EffectIds.HitSpark;

    /// <summary>Its launcher writes this, before or right after activating it.</summary>
    public int damageValue;

    /// <summary>Its looks, weakest first.</summary>
    public List<Node> bulletObj = [];

    private int? dressedFor;

    public static int LookFor(int damage, int lookCount)
    {
        var look = 0;
        while (look < Math.Min(lookCount, damageRange.Length) - 1 && damage >= damageRange[look])
            look++;
        return look;
    }

    // Late, so that the launcher has had its say before the shot is first drawn.
    protected override void OnLateFrame()
    {
        if (dressedFor == damageValue)
            return;
        dressedFor = damageValue;
        var worn = LookFor(damageValue, bulletObj.Count);
        for (var i = 0; i < bulletObj.Count; i++)
            bulletObj[i].Active = i == worn;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        var struck = contact.OtherNode;
        if (struck.Tag is not (Tags.Player or Tags.PlayerShield) || QV_GameController.instance?.GetVictoryOrAbsDef() == true)
            return;

        var effect = m_ParticleHome is { } launcher ? launcher.GetObjInTriggerEffPool() : QV_PoolMgr.instance?.effectPool.Take(playerExpID);
        effect?.SetPose(Node.Position + Vector3.Up, Node.Rotation);
        effect?.Active = true;
        if (struck.Tag == Tags.Player)
            struck.Get<QV_PlayerController>()?.HpDown(damageValue);
        else
            struck.Get<QV_ContactForPlayerShild>()?.HpDown(damageValue);
        if (m_ParticleHome is not null)
            QV_SoundMgr.instance?.PlaySfx(Node.Position, AudioIds.SoundsNames.skill04_Snd);
        Node.Active = false;
    }
}

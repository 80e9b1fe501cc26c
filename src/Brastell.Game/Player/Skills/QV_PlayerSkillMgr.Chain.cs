namespace Brastell.Game;

// Chain lightning: an electric hit leaps on to the enemies around it, and strikes them in turn.
public sealed partial class QV_PlayerSkillMgr
{
    /// <summary>The entry of <see cref="lightningSkill"/>.</summary>
    public const int ChainBolt = 1;

    private const int MostChainTargets = 11;
    private const int ChainPasses = 5;
    private const float StrikeSeconds = 0.2f, PassPauseSeconds = 0.5f;
    private const float ChainHullDamage = 40f;

    public Template?[] lightningSkill = [];
    public Node? parentLgt;
    public float chainLgtRange = 100f;

    private readonly List<Node> chainLightningTargets = [];
    private LightningBolt chainLgtObj = null!;
    private Routine? chainAttack;

    /// <summary>The place in the list of the target whose turn is next.</summary>
    private int nextChainTarget;

    /// <summary>Ends the running chain, and starts a new one around an enemy.</summary>
    public void ChainLightning(Node? enemy)
    {
        if (!enemy.IsLive())
            return;
        chainAttack?.Stop();
        chainLgtObj.Node.Active = true;
        SelectTargetForChainLightning(enemy, chainLgtRange);
        chainAttack = Run(ChainLightningAttack(ChainPasses, PassPauseSeconds));
    }

    /// <summary>Takes an enemy that is gone out of the chain, without costing the next one its turn.</summary>
    public void UpdateChainLgtList(Node enemy)
    {
        for (var i = chainLightningTargets.Count - 1; i >= 0; i--)
        {
            if (chainLightningTargets[i] != enemy)
                continue;
            chainLightningTargets.RemoveAt(i);
            if (i < nextChainTarget)
                nextChainTarget--;
        }
    }

    private void ChainLightningInit()
    {
        var bolt = lightningSkill[ChainBolt]!.Spawn(parentLgt ?? Node);
        bolt.Active = false;
        chainLgtObj = bolt.Require<LightningBolt>();

        // One list for both, so that the bolt always runs through the targets that are left.
        chainLgtObj.Path = chainLightningTargets;
    }

    private void SelectTargetForChainLightning(Node centre, float radius)
    {
        chainLightningTargets.Clear();
        if (Battlefield.Player is null)
            return;
        using var near = Scratch<Collider>.Borrow();
        foreach (var collider in Physics.OverlapSphere(centre.Position, radius, LayerMasks.Enemys, near.Items))
        {
            if (chainLightningTargets.Count < MostChainTargets && Tags.IsPrey(collider.Node.Tag))
                chainLightningTargets.Add(collider.Node);
        }
    }

    private IEnumerator<Wait> ChainLightningAttack(int passes, float pause)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            for (nextChainTarget = 0; nextChainTarget < chainLightningTargets.Count;)
            {
                Electrocute(chainLightningTargets[nextChainTarget++]);
                yield return Wait.Seconds(StrikeSeconds);
            }
            yield return Wait.Seconds(pause);
        }
        yield return Wait.Seconds(pause);
        chainLgtObj.Node.Active = false;
    }

    private void Electrocute(Node target)
    {
        if (!target.ActiveInScene)
            return;
        var place = target.Position + Vector3.Up * (target.Tag == Tags.EnemyLand ? 4f : 1f);
        QV_PoolMgr.Required.effectPool.Show(EffectIds.LightningHit, place, target.Rotation);
        EnemyDamage.Deal(target, QV_PlayerDmgMgr.Required.GetDamageName("LightningBeam"),
            hullDamage: ChainHullDamage)?.SetDamageDir(Node.Forward, 0.5f);
    }
}

namespace Brastell.Game;

/// <summary>Gives a homing bullet, once in each flight, the enemy that is nearest to it on the screen. It is blind to sky units.</summary>
public sealed class QV_Radar_GMissile : Component
{
    private const float WarmUpSeconds = 0.3f;

    public float range = 5f;

    private QV_BulletMover target = null!;
    private float searchFrom;

    protected override void OnEnable()
    {
        target = Node.GetInParents<QV_BulletMover>()!;
        searchFrom = Time.Now + WarmUpSeconds;
        target.targetT = null;
    }

    protected override void OnFrame()
    {
        if (Time.Now < searchFrom || Camera.Main is not { } camera)
            return;
        var (here, nearest) = (camera.WorldToScreen(Node.Position).XY, new NearestTarget());
        using var near = Scratch<Collider>.Borrow();
        foreach (var collider in Physics.OverlapSphere(Node.Position, range, LayerMasks.Enemys, near.Items))
        {
            if (collider.Node.Tag is Tags.Enemy or Tags.EnemyLand)
                nearest.Consider(collider.Node, Vector2.DistanceSquared(camera.WorldToScreen(collider.Node.Position).XY, here));
        }
        if (nearest.Node is { } found)
        {
            target.targetT = found;
            searchFrom = float.PositiveInfinity;
        }
    }
}

/*
 * Hands out pattern bullets, reusing inactive ones, and registers them with PyxBulletManager,
 * which moves them. A bullet counts as parked whenever its node is inactive, so one that switches
 * itself off can be reused without passing through ReleaseBullet. Bullets stay in their template's
 * list while in flight; only FindParked takes entries out, once they are no longer live.
 */
namespace Brastell.Game;

/// <summary>Keeps pattern bullets by template, and makes one more whenever all are in flight. It stands at the origin.</summary>
public sealed class PyxObjectPool : PyxService<PyxObjectPool>
{
    /// <summary>Bullets that are made while the scene loads.</summary>
    public sealed record InitializePool(Template m_bulletPrefab, int m_initialPoolNum);

    public List<InitializePool> m_initializePoolList = [];

    private readonly Dictionary<Template, List<PyxBullet>> m_pooledBulletDic = [];

    protected override void Prepare()
    {
        foreach (var pool in m_initializePoolList)
            CreatePool(pool.m_bulletPrefab, pool.m_initialPoolNum);
    }

    /// <summary>
    /// Adds this many to those already there: two calls with 50 make 100.
    /// </summary>
    public void CreatePool(Template template, int createNum)
    {
        for (var i = 0; i < createNum; i++)
            Make(template);
    }

    /// <summary>An active bullet that is yet to be launched.</summary>
    public PyxBullet GetBullet(Template template, Vector3 position, Quaternion rotation, bool forceInstantiate = false)
    {
        // A forced bullet joins the same list, so later calls can reuse it.
        var bullet = (forceInstantiate ? null : FindParked(BulletsOf(template))) ?? Make(template);
        bullet.Node.LocalPosition = position;
        bullet.Node.LocalRotation = rotation;
        bullet.Node.Active = true;
        // A bullet that switched itself off still holds its slot, and AddBullet then changes
        // nothing.
        PyxBulletManager.instance.AddBullet(bullet);
        return bullet;
    }

    public void ReleaseBullet(PyxBullet? bullet, bool destroy = false)
    {
        if (bullet.Live() is not { } released)
            return;
        // Empties the slot without shortening the manager's list, so a bullet can be released in
        // the middle of UpdateBullets.
        PyxBulletManager.instance.RemoveBullet(released);
        if (destroy)
            released.Node.Destroy();
        else
            released.Node.Active = false;
    }

    public List<PyxBullet> GetActiveBulletsList(Template template) => BulletsOf(template).FindAll(bullet => bullet.IsRunning);

    public int GetActiveBulletsCount()
    {
        var count = 0;
        foreach (var bullets in m_pooledBulletDic.Values)
        {
            foreach (var bullet in bullets)
                count += bullet.IsRunning ? 1 : 0;
        }
        return count;
    }

    private List<PyxBullet> BulletsOf(Template template) =>
        m_pooledBulletDic.TryGetValue(template, out var bullets) ? bullets : m_pooledBulletDic[template] = new(1024);

    private static PyxBullet? FindParked(List<PyxBullet> bullets)
    {
        // Runs backwards because RemoveAt shifts only the entries already passed.
        for (var i = bullets.Count - 1; i >= 0; i--)
        {
            if (!bullets[i].IsLive())
                bullets.RemoveAt(i);
            else if (!bullets[i].Node.Active)
                return bullets[i];
        }
        return null;
    }

    private PyxBullet Make(Template template)
    {
        var copy = template.Clone();
        copy.Active = false;
        var bullet = Node.Add(copy).GetOrAdd<PyxBullet>();
        BulletsOf(template).Add(bullet);
        return bullet;
    }
}

namespace Brastell.Game;

/// <summary>One bullet pattern: what its bullets are like, and how they are fetched and launched.</summary>
public abstract class PyxBaseShot : Component
{
    public Template? m_bulletPrefab;

    /// <summary>Bullets in one firing.</summary>
    public int m_bulletNum = 10;

    public float m_bulletSpeed = 2f;
    public float m_accelerationSpeed;

    /// <summary>Degrees a second.</summary>
    public float m_accelerationTurn;

    /// <summary>Bullets stand still between two ages.</summary>
    public bool m_usePauseAndResume;
    public float m_pauseTime, m_resumeTime;

    public bool m_useAutoRelease;
    public float m_autoReleaseTime = 10f;
    public int m_damage = 15;

    /// <summary>A plain fan takes its centre from the spawn point's yaw.</summary>
    public bool isAngleAdj;

    /// <summary>The share of the camera's advance that bullets are carried along by.</summary>
    public float mvScale;

    /// <summary>Raised for each volley.</summary>
    public Action? m_shotFiredCallbackEvents;

    public Action? m_shotFinishedCallbackEvents;

    private PyxShotCtrl? m_shotCtrl;

    public bool shooting { get; protected set; }

    /// <summary>The controller that fired it last, or else the nearest one above it.</summary>
    public PyxShotCtrl? shotCtrl => m_shotCtrl = m_shotCtrl.Live() ?? Node.GetInParents<PyxShotCtrl>();

    public PyxUtil.AXIS Plane => shotCtrl?.m_axisMove ?? PyxUtil.AXIS.X_AND_Y;

    protected override void OnDisable() => shooting = false;

    /// <summary>Starts one firing.</summary>
    public abstract void Shot();

    public void SetShotCtrl(PyxShotCtrl ctrl) => m_shotCtrl = ctrl;

    /// <summary>A bullet from the pool that carries this shot's damage; null without a template.</summary>
    protected PyxBullet? GetBullet(Vector3 position, Quaternion rotation, bool forceInstantiate = false)
    {
        if (m_bulletPrefab is null)
        {
            Log.Warning("Cannot generate a bullet because BulletPrefab is not set.");
            return null;
        }
        var bullet = PyxObjectPool.instance.GetBullet(m_bulletPrefab, position, rotation, forceInstantiate);
        bullet.Node.Get<QV_ContactForEnemyBullet>()?.damageValue = m_damage;
        return bullet;
    }

    protected void ShotBullet(PyxBullet bullet, in PyxLaunch launch) => bullet.Shot(this, launch);

    protected void AutoReleaseBullet(PyxBullet bullet) =>
        bullet.ReleaseTime = m_useAutoRelease && m_autoReleaseTime >= 0f ? m_autoReleaseTime : null;

    protected void FiredShot()
    {
        if (QV_GameController.instance is not { restart: true })
            m_shotFiredCallbackEvents?.Invoke();
    }

    protected void FinishedShot()
    {
        m_shotFinishedCallbackEvents?.Invoke();
        shooting = false;
    }
}

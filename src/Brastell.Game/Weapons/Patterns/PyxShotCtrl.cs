namespace Brastell.Game;

/// <summary>Runs a list of bullet patterns, one after another.</summary>
public sealed class PyxShotCtrl : Component
{
    public sealed class ShotInfo
    {
        public PyxBaseShot? m_shotObj;
        public float m_afterDelay;
    }

    /// <summary>A shooter nearer to the player than this, along the stage, holds its fire.</summary>
    private const float PlayerClearance = 30f;

    public PyxUtil.AXIS m_axisMove;
    public bool m_startOnAwake = true;
    public float m_startOnAwakeDelay = 1f;
    public bool m_loop = true;

    /// <summary>Seconds after which it no longer loops; 0 for no limit.</summary>
    public float m_shootTime;

    /// <summary>Entries that may follow the first one; 0 for no limit.</summary>
    public int m_shootMaxCount;

    /// <summary>Each pass takes the entries in a random order.</summary>
    public bool m_atRandom;

    /// <summary>Holds fire while it is near the player, or behind.</summary>
    public bool m_playerSideOff = true;

    public bool isBossBullet;
    public List<ShotInfo> m_shotList = [];
    public Action? m_shotRoutineFinishedCallbackEvents;

    /// <summary>What is left of this pass.</summary>
    private readonly List<ShotInfo> m_workShotInfoList = [];

    private float sTime;
    private int m_shootCount;

    public bool shooting { get; private set; }

    /// <summary>A loop without any pause would never give the frame back.</summary>
    private bool CanRun =>
        m_shotList.Exists(static entry => entry.m_shotObj.IsLive()) && (!m_loop || m_shotList.Exists(static entry => entry.m_afterDelay > 0f));

    private bool HasTimeLeft => m_shootTime == 0f || Time.Now - sTime <= m_shootTime;

    protected override void OnEnable()
    {
        StopRoutines();
        Run(Waking());
    }

    protected override void OnDisable() => shooting = false;

    /// <summary>Renews the limits, and starts the list unless it is running.</summary>
    public void StartShotRoutine()
    {
        sTime = Time.Now;
        m_shootCount = 0;
        if (!shooting && CanRun)
            Run(Shooting());
    }

    /// <summary>Stops without the finished event. A pattern that has begun fires to its end.</summary>
    public void StopShotRoutine()
    {
        StopRoutines();
        shooting = false;
    }

    private IEnumerator<Wait> Waking()
    {
        // Whoever made the controller fills it in during this frame.
        yield return Wait.Frame;
        if (isBossBullet && QV_BossSelMgr.instance is { } bosses)
        {
            foreach (var entry in m_shotList)
                entry.m_shotObj?.m_damage = bosses.CurrBossBulletDamage;
        }

        if (!m_startOnAwake)
            yield break;
        for (var waited = 0f; PyxTimer.IsWaiting(ref waited, m_startOnAwakeDelay);)
            yield return Wait.Frame;
        if (Enabled)
            StartShotRoutine();
    }

    private IEnumerator<Wait> Shooting()
    {
        shooting = true;
        BeginPass();
        while (QV_GameController.instance is not { restart: true })
        {
            var entry = TakeEntry();
            Fire(entry);
            for (var waited = 0f; PyxTimer.IsWaiting(ref waited, entry.m_afterDelay);)
                yield return Wait.Frame;
            if (!Advance())
                break;
        }
        m_shotRoutineFinishedCallbackEvents?.Invoke();
        shooting = false;
    }

    private void BeginPass()
    {
        m_workShotInfoList.Clear();
        m_workShotInfoList.AddRange(m_shotList);
    }

    private ShotInfo TakeEntry()
    {
        var index = m_atRandom ? Dice.Game.Range(0, m_workShotInfoList.Count) : 0;
        var entry = m_workShotInfoList[index];
        m_workShotInfoList.RemoveAt(index);
        return entry;
    }

    private void Fire(ShotInfo entry)
    {
        if (entry.m_shotObj.Live() is not { } shot)
            return;
        // Only a stage has a player to hold fire near; the pattern scenes fire freely.
        var z = Node.Position.Z;
        if (m_playerSideOff && QV_PoolMgr.instance is { } pools && (z < 0f || z < pools.GetPlayerT().Live()?.Position.Z + PlayerClearance))
            return;
        shot.SetShotCtrl(this);
        shot.Shot();
    }

    /// <summary>Whether another entry follows. A random pass is always finished; an ordered loop minds the clock at every entry.</summary>
    private bool Advance()
    {
        if (m_workShotInfoList.Count == 0 && m_loop && HasTimeLeft)
            BeginPass();
        var isOver = m_workShotInfoList.Count == 0 || (m_loop && !m_atRandom && !HasTimeLeft);
        if (isOver || !shooting || (m_shootMaxCount != 0 && m_shootCount >= m_shootMaxCount))
            return false;
        m_shootCount++;
        return true;
    }
}

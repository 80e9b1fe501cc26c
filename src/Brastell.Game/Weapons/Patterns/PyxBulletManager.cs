namespace Brastell.Game;

/// <summary>Moves every pattern bullet in one loop, so that none of them needs a callback of its own.</summary>
public sealed class PyxBulletManager : PyxService<PyxBulletManager>
{
    private readonly List<PyxBullet?> m_bulletList = new(2048);
    private readonly Stack<int> emptySlots = new(2048);
    private PyxTimer timer = null!;

    protected override void Prepare() => timer = PyxTimer.instance;

    public void AddBullet(PyxBullet bullet)
    {
        if (bullet.Slot is not null)
            return;
        if (!emptySlots.TryPop(out var slot))
        {
            slot = m_bulletList.Count;
            m_bulletList.Add(null);
        }
        m_bulletList[slot] = bullet;
        bullet.Slot = slot;
    }

    public void RemoveBullet(PyxBullet bullet)
    {
        if (bullet.Slot is not { } slot)
        {
            Log.Warning("This bullet is not found in m_bulletList.");
            return;
        }
        m_bulletList[slot] = null;
        bullet.Slot = null;
        emptySlots.Push(slot);
    }

    public void UpdateBullets()
    {
        var frame = new PyxFrame(timer.deltaTime, timer.deltaFrameCount, Battlefield.CameraZ, Camera.Main);
        var won = QV_GameController.instance?.GetVictory() ?? false;
        for (var i = 0; i < m_bulletList.Count; i++)
        {
            if (m_bulletList[i] is not { IsRunning: true } bullet)
                continue;
            if (won)
                bullet.Node.Active = false;
            else if (bullet.shooting)
                bullet.UpdateMove(frame);
        }
    }
}

/// <summary>What every bullet needs to know of a frame, looked up once for all of them.</summary>
public readonly record struct PyxFrame(float Seconds, float Frames, float CameraZ, Camera? View);

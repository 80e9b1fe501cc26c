namespace Brastell.Game;

/// <summary>The two steps before every flight: the difficulty, then the buffs.</summary>
public sealed class Briefing : Component
{
    public QV_Game_DifficultyMode difficulty = null!;
    public QV_GameSkillCountUp buffs = null!;
    public Action? launch;

    /// <summary>Told when the player has backed out of it.</summary>
    public Action? cancelled;

    public bool IsOpen => difficulty.Node.Active || buffs.Node.Active;

    public void Open() => difficulty.Node.Active = true;

    public void ChooseBuffs()
    {
        difficulty.Node.Active = false;
        buffs.Node.Active = true;
    }

    /// <summary>Keeps what was bought.</summary>
    public void Launch()
    {
        buffs.Node.Active = false;
        launch?.Invoke();
    }

    /// <summary>One step back, with a refund of whatever was bought.</summary>
    public void Back()
    {
        if (buffs.Node.Active)
        {
            buffs.ResetAll();
            buffs.Node.Active = false;
            difficulty.Node.Active = true;
        }
        else if (difficulty.Node.Active)
        {
            difficulty.Node.Active = false;
            cancelled?.Invoke();
        }
    }
}

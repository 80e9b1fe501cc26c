using static Brastell.Game.AudioIds;

namespace Brastell.Game;

/// <summary>The main menu, as far as returning straight into one of its rooms goes.</summary>
public interface ILobbyFade
{
    /// <summary>Makes the fade panel transparent at once.</summary>
    void SkipFade();
}

/// <summary>Plays one effect at its node's position, when enabled or when asked.</summary>
public sealed class QV_SoundEffectPlay : Component
{
    /// <summary>The preference that is 1 when the lobby is to open in a room.</summary>
    public const string LobbyModeKey = "LobbyMode";

    public bool isStartPlay;

    /// <summary>Marks the lobby button that presses itself when the lobby is to open in its room.</summary>
    public bool isStartLobbyMode;

    public SoundsNames effecID = SoundsNames.FxBulletImpact;

    /// <summary>Swallows the next play.</summary>
    public bool isTempOff;

    public void OnSoundSfx()
    {
        if (isTempOff)
            isTempOff = false;
        else
            QV_SoundMgr.instance?.PlaySfx(Node.Position, effecID);
    }

    protected override void OnEnable()
    {
        if (isStartPlay)
            OnSoundSfx();
    }

    protected override void OnStart()
    {
        if (!isStartLobbyMode || Preferences.GetInt(LobbyModeKey) != 1)
            return;
        Node.Get<Button>()?.Clicked?.Invoke();
        Scenes.FindComponents<ILobbyFade>().FirstOrDefault()?.SkipFade();
        isTempOff = true;
    }
}

namespace Brastell.Game;

/// <summary>Fades a scene to black and goes back to the lobby.</summary>
public sealed class QV_DefenceMgr : Component
{
    public Image fadePanel = null!;

    public void MainMenu_Load()
    {
        Run(Fading());
        Delay(1.5f, Load_MainMenu);
    }

    public void Load_MainMenu() => Scenes.Load(SceneNames.Lobby);

    private IEnumerator<Wait> Fading()
    {
        for (var tenths = 0; tenths <= 10; tenths++)
        {
            fadePanel.Alpha = tenths / 10f;
            yield return Wait.Seconds(0.1f);
        }
    }
}

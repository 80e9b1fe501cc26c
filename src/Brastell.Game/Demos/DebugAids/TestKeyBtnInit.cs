namespace Brastell.Game;

/// <summary>Shows the developer's buttons of the lobby or the stage only when that scene's test setting is on.</summary>
public sealed class TestKeyBtnInit : Component
{
    public bool isLobby;
    public bool isInGame;
    public Node[] mBtns = [];

    protected override void OnStart()
    {
        if (isLobby && QV_MainMenuCTRL.instance is { } menu)
            Show(menu.GetTestKeyBtns());
        if (isInGame && QV_GameController.instance is { } stage)
            Show(stage.GetTestKeyBtns());
    }

    private void Show(bool shown)
    {
        foreach (var button in mBtns)
            button.Active = shown;
    }
}

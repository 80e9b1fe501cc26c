namespace Brastell.Game;

/// <summary>Sends the game to another scene, through the loading screen, when a trigger touches it.</summary>
public sealed class kx_TriggerLoad : Component
{
    public string SceneName = "";

    protected override void OnContactEnter(in Contact contact)
    {
        if (!contact.IsTrigger)
            return;
        if (Scenes.FindComponent<kx_SceneLoader>() is { } loader)
            loader.LoadLevel(SceneName);
        else
            Log.Warning("Don't have any scene loader in this scene.");
    }
}

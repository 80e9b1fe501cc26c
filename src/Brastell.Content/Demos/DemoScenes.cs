namespace Brastell.Content;

/// <summary>The demo and trial scenes. Nothing in the game leads to them, and they touch no saved game.</summary>
public static class DemoScenes
{
    public static void Register()
    {
        Scenes.Register(VehicleDemo.Name, VehicleDemo.Build);
        Scenes.Register(SoundYard.Name, SoundYard.Build);
        Scenes.Register(BakerScene.Name, BakerScene.Build);
        TrialScenes.Register();
    }
}

namespace Brastell.Content;

/// <summary>The demo and trial scenes. Nothing in the game leads to them, and none of them reads or writes the saved game.</summary>
public static class DemoScenes
{
    /// <summary>Where the mech's scene pad leads.</summary>
    public const string AfterMech = PatternShowcase.Name;

    public static void Register()
    {
        MechDemo.Register();
        Scenes.Register(VehicleDemo.Name, VehicleDemo.Build);
        PatternShowcase.Register();
        PatternShooter.Register();
        Scenes.Register(SoundYard.Name, SoundYard.Build);
        Scenes.Register(BakerScene.Name, BakerScene.Build);
        TrialScenes.Register();
        MissileRange.Register();
        ArcDemos.Register();
        MenuExampleScene.Register();
        PathRecorderScene.Register();
        WeaponRange.Register();
        EffectShipScene.Register();
    }
}

namespace Brastell.Content;

/// <summary>The weapon demos. Nothing in the game leads to them, and none of them reads or writes the saved game.</summary>
public static class DemoScenes
{
    /// <summary>Where the mech's scene pad leads.</summary>
    public const string AfterMech = PatternShowcase.Name;

    public static void Register()
    {
        MechDemo.Register();
        PatternShowcase.Register();
        PatternShooter.Register();
        MissileRange.Register();
        ArcDemos.Register();
    }
}

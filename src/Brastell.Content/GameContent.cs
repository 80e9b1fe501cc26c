namespace Brastell.Content;

/// <summary>Makes everything authored known to the engine by name. Nothing is generated until it is used.</summary>
public static class GameContent
{
    /// <summary>Where the game begins.</summary>
    public const string FirstScene = SceneNames.Logo;

    public static void Register()
    {
        LayerRules.Register();
        RegisterTerms();

        GameTables.Register();
        StartupScenes.Register();
        BuilderScenes.Register();
        DemoScenes.Register();
        StarshipDemos.Register();
        LobbyScene.Register();
        BattleScene.Register();
        EnemyUnits.Register();
        ConstructionScenes.Register();
        InteractionScene.Register();
        ShipTemplates.Register();
        Pilots.RegisterIcons();
        Scenes.Register(PlanetSamples.Name, PlanetSamples.Build);
        MainGuns.Register();
        ArsenalTemplates.Register();
        EquipmentIcons.Register();
        SceneSound.Register();
        WorldScenes.Register();
        Scenes.Register(SampleScene.Name, SampleScene.Build);
        WorkbenchScene.Register();
    }

    /// <summary>Makes the texts known alone, for what is said before the rest is needed: why the game cannot start.</summary>
    public static void RegisterTerms()
    {
        foreach (var file in DataFiles.In("Terms"))
            Terms.Add(DataFiles.Read(file));
    }
}

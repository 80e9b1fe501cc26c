/*
 * Drives the ship builder through its buttons and keys, then checks the design, the selected
 * section and the gauntlet fights that result. xUnit makes a new instance for each test case, so
 * the constructor starts a fresh game and a new ship each time and Dispose ends it. The tests act
 * through Press and game.Tap and read the outcome through Builder and Generator, which look up the
 * live controller on each use and so need the scene to be running.
 */
using System.Reflection;

namespace Brastell.Game.Tests;

public sealed class BuilderTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = BuilderScenes.Builder });

    public BuilderTests() => game.Press("CREATE NEW STARSHIP");

    private static TRELK_ConstructorController Builder => TRELK_ConstructorController.Required;

    private static TRELK_ModularStarship Generator => Builder.ModularStarshipScript;

    /// <summary>The number of turrets in the slots of each section, from stern to bow.</summary>
    private static string Turrets => string.Concat(Generator.ConstructedShipSections.Select(section => section.Node.Get<TRELK_WeaponSection>()?.TurretControllersList.Count ?? 0));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A null field counts as unbound only if its type is declared non-nullable, so a setting that
    /// may stay empty needs the question mark on its type. Inactive objects are searched too, and
    /// components from other assemblies are left out. The failure lists each gap as Type.Field.
    /// </summary>
    [Fact]
    public void TheSceneBindsEverySettingThatItsComponentsNeed()
    {
        var nullability = new NullabilityInfoContext();
        var unbound =
            from component in Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            where component.GetType().Assembly == typeof(TRELK_PCS).Assembly
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where field.GetValue(component) is null && nullability.Create(field).WriteState == NullabilityState.NotNull
            select $"{component.GetType().Name}.{field.Name}";
        Assert.Empty(unbound);
    }

    [Fact]
    public void TurretsStayWithTheirSectionThroughButtonsAndKeys()
    {
        // The string has one digit per section from stern to bow, so 02000 is a ship of five
        // sections with both turrets on the second.
        Press("TURRETS", "ADD TURRET", "Next slot", "ADD TURRET", "LAYOUT");
        Assert.Equal("02000", Turrets);
        // The button and the two keys each put a section astern of the turrets, so their digit
        // moves from index 1 to index 4 and the ship grows from five sections to eight.
        Press("ADD BEHIND");
        game.Tap(Key.I);
        game.Tap(Key.O);
        Assert.Equal("00002000", Turrets);

        // Eight sections is the full length: one more press of the key that added a section
        // changes nothing, and the button is refused as well.
        game.Tap(Key.I);
        Assert.Equal(8, Builder.SectionCount);
        Assert.False(GameDriver.CanPress("ADD BEHIND"), "A section can be added behind a full ship.");
        // One section astern of the turrets goes, which moves them from index 4 to 3. The colour
        // and faction changes after it must not lose them.
        game.Tap(Key.U);
        Press("Next colour", "Next faction");
        Assert.Equal("0002000", Turrets);
    }

    [Fact]
    public void LoadBringsBackTheSavedDesignWhateverWasDoneSince()
    {
        Assert.False(GameDriver.CanPress("LOAD"), "The load button can be pressed with no saved design.");
        // With autosaving on, the later changes would overwrite the design that SAVE stores here
        // with one turret. The last REMOVE takes away the section that has the slots.
        Press("TURN AUTOSAVING OFF", "Previous faction", "TURRETS", "ADD TURRET", "SAVE", "REMOVE", "LAYOUT", "Next colour", "Next faction", "REMOVE");
        Assert.False(GameDriver.CanPress("TURRETS"), "The turrets button can be pressed with no section to hold them.");

        // The second LOAD comes in the turret phase, after another turret was added to the
        // restored ship. It must undo that too, hence 01000 and not 02000.
        Press("LOAD", "TURRETS", "Next slot", "ADD TURRET", "LOAD", "LAYOUT");
        Assert.Equal("01000", Turrets);
        Assert.Equal(10, Generator.Faction);
        Assert.Equal(StarshipColorSchemes.Blue, Generator.ColorSchemeToUse);
        Assert.Equal(1, Builder.SelectedSectionIndex);
    }

    [Fact]
    public void LoadingADesignWithoutSlotsLeavesTheTurretPhase()
    {
        // The saved design lacks the section with slots. CHANGE then puts a weapons section in the
        // working ship, which makes the turret phase reachable, and LOAD takes its slots away
        // again while that phase is open.
        Press("REMOVE", "SAVE", "CHANGE", "Weapons Mark IButton", "TURRETS", "LOAD");
        Assert.Equal(ConstructorModeTypes.LayoutMode, Builder.CurrentConstructorMode);
    }

    [Fact]
    public void AHangarPutInByHandCountsItsFightersAndTakesThemAlongWhenRemoved()
    {
        Assert.Equal(0, Generator.FighterCount);
        // The selection takes an index into MidSectionModules, so the hangar's place is looked up
        // there instead of being written as a number.
        Builder.ChangeSelectionToIndex(Array.IndexOf(Generator.MidSectionModules, Shipyard.Module(Sections.Hangar)));
        Assert.Equal(ShipSectionTypes.HangerBays, Builder.currentlySelectedSection.SectionType);
        Assert.Equal(2, Generator.FighterCount);
        Press("REMOVE");
        Assert.Equal(0, Generator.FighterCount);
    }

    [Fact]
    public void TheAutosaveWritesOverTheManualSave()
    {
        // SAVE stores five sections and REMOVE leaves four. Ten seconds give the autosave time to
        // run, so LOAD brings back four.
        Press("SAVE", "REMOVE");
        game.Seconds(10f);
        Press("LOAD");
        Assert.Equal(4, Builder.SectionCount);
    }

    [Fact]
    public void AGauntletWaveHasItsCountAndLosingTheShipEndsTheTest()
    {
        Assert.False(CapitalCombat.IsUnderWay, "A combat is under way before the test began.");
        Press("TEST", "Next test", "Toggle test");
        game.Seconds(34f);
        Assert.Equal(1, Builder.CurrentWave);
        Assert.Equal(1, Builder.EnemyTargetsSpawned);
        Assert.True(CapitalCombat.IsUnderWay, "The combat is not under way.");
        var display = Scenes.FindComponent<TRELK_ConstructionUIManager>()!.GauntletDisplayGO;
        Assert.True(display.ActiveInScene, "The wave count does not show.");

        // Destroying the ship hides the wave count within two frames, but testing mode lasts some
        // seconds longer. The two are therefore checked apart, the second with a wait of up to 16
        // seconds.
        Generator.DestroyGeneratedStarship();
        game.Frames(2);
        Assert.True(Builder.InTestingMode, "The builder is not in testing mode.");
        Assert.False(display.ActiveInScene, "The wave count still shows after the ship was lost.");
        game.WaitUntil(() => !Builder.InTestingMode, 16f);
        Assert.Single(Scenes.FindComponents<TRELK_StarshipController>());
        Assert.False(CapitalCombat.IsUnderWay, "The combat goes on after the ship was lost.");
    }

    [Fact]
    public void GauntletWavesGrowAndEachIsLedByASmallShipWhateverItsLabel()
    {
        Press("TEST", "Next test", "Toggle test");
        var (leaders, counts) = (new List<string>(), new List<int>());
        for (var wave = 1; wave <= 6; wave++)
        {
            // The wave is caught when its first ship has spawned and no other, which is what lets
            // Single pick out the leader.
            game.WaitUntil(() => Builder.CurrentWave == wave && Builder.EnemyTargetsSpawned == 1, 60f);
            var leader = GauntletShips().Single();
            var size = leader.GetAllInChildren<TRELK_ShipSection>().Count <= 4 ? "small" : "big";
            // Cutting off the common prefix leaves the label. A HARD label beside a small hull is
            // expected here: the label does not set the size.
            leaders.Add($"{leader.Name["GauntletAIStarship_0_".Length..]} {size}");

            // Each ship is cleared away as it comes in; the next wave comes only once all of this one is gone.
            while (Builder.WaveStarted)
            {
                GauntletShips().ForEach(static ship => ship.Destroy());
                game.Seconds(0.5f);
            }
            // The counter starts again with each wave, so it is read after the wave has ended,
            // when it holds the full number.
            counts.Add(Builder.EnemyTargetsSpawned);
        }
        Assert.Equal(["EASY small", "EASY small", "EASY small", "MEDIUM small", "MEDIUM small", "HARD small"], leaders);
        Assert.Equal([1, 2, 2, 3, 3, 4], counts);
        Assert.True(Generator.CurrentlyGeneratedStarship.IsLive(), "The generated ship is not there.");
    }

    /// <summary>The window is turned after the scene has started, as a player would; the open list must leave its neighbours reachable.</summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void AnOpenListLeavesThePanelBesideItAndEveryPhaseWithinReach(int width, int height)
    {
        game.Resize(width, height);
        game.Seconds(1f); // The menu slides in.
        Press("CHANGE");
        Assert.Empty(OutOfReach("Previous section", "Next section", "ADD IN FRONT", "Next colour", "SAVE", "TURRETS", "FINISH"));

        // The turret phase has its own list and its own neighbours, so reach is checked again
        // there.
        Press("TURRETS", "ADD TURRET", "CHANGE");
        Assert.Empty(OutOfReach("Previous slot", "Next slot", "Previous turret", "Next turret", "Missile RackButton", "LAYOUT", "FINISH"));
    }

    /// <summary>
    /// Returns the names instead of a yes or no, so that a failed Assert.Empty prints the controls
    /// that are covered.
    /// </summary>
    private static string[] OutOfReach(params string[] names) => [.. names.Where(name => !GameDriver.CanPress(name))];

    /// <summary>
    /// Enemies are told from the builder's own ship by their name prefix. Each call builds a new
    /// list, so ships can be destroyed while it is walked.
    /// </summary>
    private static List<Node> GauntletShips() =>
        [.. Scenes.FindComponents<TRELK_StarshipController>().Select(helm => helm.Node).Where(ship => ship.Name.StartsWith("GauntletAIStarship_", StringComparison.Ordinal))];

    /// <summary>
    /// The arrow keeps 10 pixels from the edge of a 1280 by 720 screen, so x = -500 becomes 10 and
    /// y = 9000 becomes 710. A negative depth means the target is behind, and its point is mirrored
    /// through the centre: (990, 710) becomes (1280 - 990, 720 - 710) = (290, 10), which lies at
    /// -135 degrees from the centre.
    /// </summary>
    [Theory]
    [InlineData(-500, 360, 5, 10, 360, 180)]
    [InlineData(640, 9000, 5, 640, 710, 90)]
    [InlineData(990, 710, -5, 290, 10, -135)]
    public void AnArrowStandsJustInsideTheEdgeAndIsMirroredForWhatIsBehind(float x, float y, float depth, float edgeX, float edgeY, float degrees)
    {
        var (place, angle) = TRELK_TargetUIIndicator.EdgeToward(new(x, y, depth), new(1280, 720));
        Assert.Equal(new Vector2(edgeX, edgeY), Vector2.Round(place));
        Assert.Equal(degrees, MathF.Round(angle));
    }

    private void Press(params string[] buttons)
    {
        foreach (var button in buttons)
            game.Press(button);
    }
}

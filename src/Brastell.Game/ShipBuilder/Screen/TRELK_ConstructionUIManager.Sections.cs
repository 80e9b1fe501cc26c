/*
 * Shows the layout phase and turns its buttons into changes of selection. BuildSectionLists fills
 * the catalogues once at the start, and a click on an entry passes its index to the controller.
 * While the layout phase is on, UpdateSectionPanel reads the controller and the generator anew
 * each frame, so button handlers need only change state and not refresh widgets. The ship's
 * figures take another path: each build restarts a short delay, after which GatherAndShowStats
 * reads them from the ship.
 */
namespace Brastell.Game;

// The layout phase: the selected section, its catalogue, the strip of places and the ship's figures.
public sealed partial class TRELK_ConstructionUIManager
{
    public Image SectionIconDisplayImage = null!;
    public Label SelectedSectionNameText = null!;
    public Label SelectedSectionDescText = null!;
    public Image SpecialtyIconImage = null!;
    public Node SpecialtyIconBackGO = null!;
    public Label SpecialtyTypeText = null!;
    public Label SpecialtyTypeCountText = null!;

    /// <summary>By <see cref="ShipSectionTypes"/>.</summary>
    public Sprite[] SpecialtyIcons = [];

    public Label SectionChangeText = null!;

    /// <summary>The three catalogues, by <see cref="SectionSelectedTypes"/>.</summary>
    public List<ChoiceList> SectionLists = [];

    /// <summary>The arrows toward the rear, and those toward the front.</summary>
    public Node SelectionChangeLeft = null!;

    public Node SelectionChangeRight = null!;
    public Button AddSectionBehindButton = null!;
    public Button AddSectionInFrontButton = null!;
    public Button RemoveSectionButton = null!;

    public Node SectionOptionsButtonGO = null!;
    public Node SectionOptionsTabGO = null!;
    public Label AddRemoveTorpedosText = null!;

    public Label FactionDisplayText = null!;
    public Image ColorSchemeSwatchImage = null!;
    public Dictionary<StarshipColorSchemes, Sprite> ColorSchemeSwatches = [];

    /// <summary>One for each place that a ship can have.</summary>
    public List<Image> StoredSectionImages = [];

    /// <summary>By <see cref="SectionSelectedTypes"/>.</summary>
    public Sprite[] SectionSprites = [];

    public Color SectionColor = Color.Grey;
    public Color SelectedSectionColor = Color.White;

    public Node StarshipInfoPanel = null!;
    public Node StarshipInfoShowButton = null!;
    public List<Label> StarshipStatsTexts = [];
    public float refreshStatsTimerFreq = 0.5f;

    /// <summary>
    /// True while the catalogue for the selected kind of section is open.
    /// </summary>
    private bool SelectingNewSection;
    private bool SectionOptionsShown;

    /// <summary>For every button that moves the selection or changes the ship: it also closes the catalogue.</summary>
    public void Command(Action operation)
    {
        // Cleared before the operation runs, so the next panel update hides the catalogue whatever
        // the operation selects.
        SelectingNewSection = false;
        operation();
    }

    public void SelectNewSectionFromList() => SelectingNewSection = !SelectingNewSection;

    public void SectionOptionsToggle() => SectionOptionsShown = !SectionOptionsShown;

    /// <summary>
    /// The right side is read in full before either node changes, so the button receives the
    /// panel's old state. An open panel gives (false, true): panel closed, button shown.
    /// </summary>
    public void ToggleStarshipInfo() => (StarshipInfoPanel.Active, StarshipInfoShowButton.Active) = (!StarshipInfoPanel.Active, StarshipInfoPanel.Active);

    private void BuildSectionLists()
    {
        foreach (var kind in Enum.GetValues<SectionSelectedTypes>())
        {
            // The names, icons and types are read from each template's root, so no section has to
            // be spawned to list it. Every module in a catalogue must carry a TRELK_ShipSection
            // there.
            var sections = ControllerScript.Catalogue(kind).Select(module => module.Root.Require<TRELK_ShipSection>());
            SectionLists[(int)kind].Fill(
                sections.Select(section => new Choice(section.SectionName, section.SectionDesc, section.SectionIcon, IconOf(section.SectionType))),
                ControllerScript.ChangeSelectionToIndex);
        }
    }

    private Sprite IconOf(ShipSectionTypes type) => SpecialtyIcons[(int)type];

    private void UpdateSectionPanel()
    {
        var (section, kind) = (ControllerScript.currentlySelectedSection, ControllerScript.SectionSelectedType);
        SectionIconDisplayImage.Sprite = section.SectionIcon;
        SpecialtyIconImage.Sprite = IconOf(section.SectionType);
        SelectedSectionNameText.Term = section.SectionName;
        SelectedSectionDescText.Term = section.SectionDesc;
        ShowSpecialty(section);

        SectionChangeText.Term = SelectingNewSection ? "ACCEPT" : "CHANGE";
        // At most one list is shown: the one for the selected section's kind, and only while
        // choosing. Moving from a mid section to the bow would otherwise leave the wrong catalogue
        // open.
        for (var list = 0; list < SectionLists.Count; list++)
            SectionLists[list].Show(SelectingNewSection && list == (int)kind, ControllerScript.CurrentSectionIndex);
        // Replaces the badges given by Fill, so all the bows in the list show the type of the
        // selected one.
        if (kind == SectionSelectedTypes.Front)
            SectionLists[(int)kind].SetBadges(IconOf(section.SectionType)); // Torpedoes come with whichever bow is chosen.

        SectionOptionsButtonGO.Active = kind == SectionSelectedTypes.Front;
        // The &= also clears the stored flag once the selection leaves the bow. Coming back to the
        // bow therefore finds the options closed until they are toggled again.
        SectionOptionsTabGO.Active = SectionOptionsShown &= kind == SectionSelectedTypes.Front;
        // The caption names what a press will do, not the present state.
        AddRemoveTorpedosText.Term = Generator.AddTorpedos ? "REMOVE FORWARD TORPEDOS" : "ADD FORWARD TORPEDOS";

        SelectionChangeLeft.Active = kind != SectionSelectedTypes.Rear;
        SelectionChangeRight.Active = kind != SectionSelectedTypes.Front;
        AddSectionBehindButton.Interactable = ControllerScript.CanAddBehind;
        AddSectionInFrontButton.Interactable = ControllerScript.CanAddInFront;
        // Only mid sections can be removed, so this button can't take away the stern or the bow.
        RemoveSectionButton.Interactable = kind == SectionSelectedTypes.Mid;

        FactionDisplayText.SetNumber(Generator.Faction);
        // The dictionary needs an entry for every colour scheme in use, since a missing key
        // throws.
        ColorSchemeSwatchImage.Sprite = ColorSchemeSwatches[Generator.ColorSchemeToUse];
        UpdateSectionImages();
    }

    private void ShowSpecialty(TRELK_ShipSection section)
    {
        // Engines, fighters and torpedoes are counted by the generator, but turret slots come from
        // the selected section itself, which must carry a TRELK_WeaponSection. Other types give an
        // empty title.
        var (title, count) = section.SectionType switch
        {
            ShipSectionTypes.Engines => ("Engines:", Generator.EngineCount),
            ShipSectionTypes.HangerBays => ("Fighters:", Generator.FighterCount),
            ShipSectionTypes.Torpedos => ("Torpedos:", Generator.TorpedoCount),
            ShipSectionTypes.Weapons => ("Turrets:", section.Node.Require<TRELK_WeaponSection>().NumberOfTurretSlots),
            _ => ("", 0),
        };
        // An empty title hides the backing, and the line below keeps it from being looked up as a
        // term.
        SpecialtyIconBackGO.Active = title != "";
        SpecialtyTypeText.Text = title == "" ? "" : Terms.Translate(title);
        SpecialtyTypeCountText.SetNumber(count);
    }

    private void UpdateSectionImages()
    {
        var count = ControllerScript.SectionCount;
        for (var place = 0; place < StoredSectionImages.Count; place++)
        {
            // With four sections, place 0 is the stern, 1 and 2 are mid and 3 is the bow. Places
            // from 4 on also get the mid sprite, but their nodes are inactive.
            var kind = place == 0 ? SectionSelectedTypes.Rear : place == count - 1 ? SectionSelectedTypes.Front : SectionSelectedTypes.Mid;
            var image = StoredSectionImages[place];
            image.Node.Active = place < count;
            image.Sprite = SectionSprites[(int)kind];
            image.Color = place == ControllerScript.SelectedSectionIndex ? SelectedSectionColor : SectionColor;
        }
    }

    /// <summary>A new ship needs a moment before its engines know their speed.</summary>
    private void ResetRefreshStats()
    {
        // Dropping the pending call makes a run of quick builds end in one reading. With the
        // default 0.5 seconds, builds at 0 and 0.3 give a single reading at 0.8.
        CancelDelayed(GatherAndShowStats);
        Delay(refreshStatsTimerFreq, GatherAndShowStats);
    }

    private void GatherAndShowStats()
    {
        // The ship may be gone by the time the delay ends, and the old figures then stay.
        if (Generator.CurrentlyGeneratedStarship is not { } ship)
            return;
        var (helm, engines) = (ship.Require<TRELK_StarshipController>(), ship.Require<TRELK_EngineManager>());
        // The arguments fill placeholders 0 to 10 of the translated text in this order, so moving
        // or inserting one means changing the text in every language.
        var stats = string.Format(Terms.Translate("ShipyardStatistics"), Terms.Translate("ShipyardSize" + helm.SizeClass), ControllerScript.SectionCount,
            helm.TotalSubSections, helm.TotalStarshipMass, ship.Require<TRELK_DestructionManager>().TotalHullStrength, helm.NumberOfTurretSlots,
            helm.NumberOfTurrets, engines.SpeedMAXKM, engines.TurningSpeedMAX, engines.CurrentEnginePower, engines.TotalEngines);
        StarshipStatsTexts.ForEach(text => text.Text = stats);
    }
}

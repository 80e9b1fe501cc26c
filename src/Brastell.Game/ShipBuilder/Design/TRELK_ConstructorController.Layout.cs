/*
 * Changes the list of section templates held by the generator, then has the whole ship rebuilt
 * from it. Keys and public methods lead to the same few edits, and each ends in
 * RegenerateConstructedStarship, which in layout mode also moves the selection box and camera.
 * SelectedSectionIndex points both into the template list and into the built sections, so the two
 * agree only once the rebuild is done. The place of a section decides its kind, and so the
 * catalogue it draws from.
 */
namespace Brastell.Game;

public enum SectionSelectedTypes { Rear, Mid, Front }

// Editing the row of sections. Every edit builds the ship anew.
public sealed partial class TRELK_ConstructorController
{
    /// <summary>The entry of the mid catalogue that an insert puts in: plain hull.</summary>
    private const int InsertedModule = 7;

    /// <summary>
    /// At 0.5 a second over a range of 0.25, the box takes half a second to grow and half a second
    /// to shrink.
    /// </summary>
    private const float PulseRange = 0.25f;
    private const float PulsePerSecond = 0.5f;

    public int MaxTotalSections = 8;
    public Node SelectionBox_Green = null!;

    /// <summary>Where the drawing board's camera is to stand.</summary>
    public Node CameraTransform = null!;

    /// <summary>What it is to look at.</summary>
    public Node CameraTargetTransform = null!;

    public Vector3 offsetFromRearSection = new(4f, 5f, -8f);
    public Vector3 offsetFromSection = new(7f, 8f, 1f);
    public Vector3 offsetFromFrontSection = new(4f, 5f, 7f);

    /// <summary>The selected place; 0 is the rear.</summary>
    public int SelectedSectionIndex { get; set; }

    /// <summary>
    /// Counts the templates, not the built sections, so it is right even between an edit and the
    /// rebuild.
    /// </summary>
    public int SectionCount => Generator.ActiveConstructionPrefabs.Count;

    public TRELK_ShipSection currentlySelectedSection => Generator.ConstructedShipSections[SelectedSectionIndex];

    /// <summary>The selected section's entry in its catalogue.</summary>
    public int CurrentSectionIndex => currentlySelectedSection.ConstructorPrefabIndex;

    /// <summary>
    /// With five sections, 0 is the rear, 1 to 3 are mid and 4 is the front. The rear is tested
    /// first, so a lone section counts as rear.
    /// </summary>
    public SectionSelectedTypes SectionSelectedType =>
        SelectedSectionIndex == 0 ? SectionSelectedTypes.Rear
        : SelectedSectionIndex == SectionCount - 1 ? SectionSelectedTypes.Front
        : SectionSelectedTypes.Mid;

    /// <summary>
    /// An insert is a mid piece, so nothing may go behind the rear or, below, in front of the
    /// front; the ends keep their kinds.
    /// </summary>
    public bool CanAddBehind => SectionSelectedType != SectionSelectedTypes.Rear && SectionCount < MaxTotalSections;

    public bool CanAddInFront => SectionSelectedType != SectionSelectedTypes.Front && SectionCount < MaxTotalSections;

    public Template[] Catalogue(SectionSelectedTypes kind) => kind switch
    {
        SectionSelectedTypes.Rear => Generator.RearSectionModules,
        SectionSelectedTypes.Front => Generator.FrontSectionModules,
        _ => Generator.MidSectionModules,
    };

    /// <summary>
    /// The ship is built first because the framing reads the position of a built section. In other
    /// modes the box and camera are left as they are.
    /// </summary>
    public void RegenerateConstructedStarship()
    {
        Generator.ConstructStarship();
        if (CurrentConstructorMode == ConstructorModeTypes.LayoutMode)
            UpdateSelectionAndCameraLocation();
    }

    /// <summary>Puts the selection box on a point, and has the camera look at it from an offset.</summary>
    public void Frame(Vector3 point, Vector3 cameraOffset)
    {
        SelectionBox_Green.Position = point;
        CameraTargetTransform.Position = point;
        CameraTransform.Position = point + cameraOffset;
    }

    public void ChangeSelectionToRear() => Select(0);

    public void ChangeSelectionToFront() => Select(SectionCount - 1);

    /// <summary>
    /// Wraps round: going back from 0 on a ship of five selects 4.
    /// </summary>
    public void ChangeSelectionBackwardOne() => Select(Cycle.Step(SelectedSectionIndex, -1, SectionCount));

    public void ChangeSelectionForwardOne() => Select(Cycle.Step(SelectedSectionIndex, +1, SectionCount));

    /// <summary>
    /// Steps from the entry the built section reports, within the catalogue for its place, and
    /// wraps at either end.
    /// </summary>
    public void ChangeSectionLeft() => ChangeSelectionToIndex(Cycle.Step(CurrentSectionIndex, -1, Catalogue(SectionSelectedType).Length));

    public void ChangeSectionRight() => ChangeSelectionToIndex(Cycle.Step(CurrentSectionIndex, +1, Catalogue(SectionSelectedType).Length));

    /// <summary>Puts an entry of the selected place's catalogue there.</summary>
    public void ChangeSelectionToIndex(int entry)
    {
        Generator.ActiveConstructionPrefabs[SelectedSectionIndex] = Catalogue(SectionSelectedType)[entry];
        RegenerateConstructedStarship();
    }

    public void AddSectionBehind()
    {
        if (CanAddBehind)
            InsertAt(SelectedSectionIndex);
    }

    public void AddSectionInFront()
    {
        // The place after the selected one: with 2 selected the new piece goes in at 3, where
        // AddSectionBehind would use 2.
        if (CanAddInFront)
            InsertAt(SelectedSectionIndex + 1);
    }

    public void RemoveSelectedSection()
    {
        // The ends can be swapped but not removed. Since a mid place has a section in front of it,
        // the index stays valid afterwards: removing 3 of five leaves 3 as the front.
        if (SectionSelectedType != SectionSelectedTypes.Mid)
            return;
        Generator.RemoveSection(SelectedSectionIndex);
        RegenerateConstructedStarship();
    }

    public void ToggleAddRemoveTorpedos()
    {
        Generator.AddTorpedos = !Generator.AddTorpedos;
        RegenerateConstructedStarship();
    }

    /// <summary>
    /// The signs differ between the pairs: "down" steps forward through colours but backward
    /// through factions.
    /// </summary>
    public void ChangeColorDown() => StepColor(+1);

    public void ChangeColorUp() => StepColor(-1);

    public void ChangeFactionDown() => StepFaction(-1);

    public void ChangeFactionUp() => StepFaction(+1);

    /// <summary>
    /// Moves only the box and camera; the layout is unchanged, so nothing is rebuilt.
    /// </summary>
    private void Select(int place)
    {
        SelectedSectionIndex = place;
        UpdateSelectionAndCameraLocation();
    }

    private void UpdateSelectionAndCameraLocation() => Frame(currentlySelectedSection.Node.Position, SectionSelectedType switch
    {
        SectionSelectedTypes.Rear => offsetFromRearSection,
        SectionSelectedTypes.Front => offsetFromFrontSection,
        _ => offsetFromSection,
    });

    private void InsertAt(int place)
    {
        // The mid catalogue needs at least eight entries for this index to exist.
        Generator.InsertSection(place, Generator.MidSectionModules[InsertedModule]);
        SelectedSectionIndex = place;
        RegenerateConstructedStarship();
    }

    private void StepColor(int by)
    {
        Generator.StepColorScheme(by);
        RegenerateConstructedStarship();
    }

    private void StepFaction(int by)
    {
        // Factions count from 1 and Cycle.Step from 0, hence the shift down and back up. Stepping
        // down from 1 gives the highest faction.
        Generator.Faction = 1 + Cycle.Step(Generator.Faction - 1, by, TRELK_TargetManager.Factions);
        RegenerateConstructedStarship();
    }

    private void PulseSelectionBox(float smallest) =>
        SelectionBox_Green.LocalScale = new(smallest + Maths.PingPong(Time.Now * PulsePerSecond, PulseRange));

    /// <summary>
    /// Called each frame in layout mode. The chain allows one edit a frame, so if two keys are
    /// released together the earlier test wins.
    /// </summary>
    private void ReadLayoutKeys()
    {
        if (Input.Released(Key.Tab))
            ChangeColorDown();
        else if (Input.Released(Key.LeftBracket))
            ChangeSelectionBackwardOne();
        else if (Input.Released(Key.RightBracket))
            ChangeSelectionForwardOne();
        else if (Input.Released(Key.U))
            RemoveSelectedSection();
        else if (Input.Released(Key.I))
            AddSectionBehind();
        else if (Input.Released(Key.O))
            AddSectionInFront();
        else if (Input.Released(Key.Minus))
            ChangeSectionLeft();
        else if (Input.Released(Key.Equals))
            ChangeSectionRight();
    }
}

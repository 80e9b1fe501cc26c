/*
 * Spawns a marker for each entry of levels, with a line from the stage before it and a set of
 * stars, under levelButtonsParent. CreateButtons does the building from levels, which the planet
 * page has to fill first, and ends by pointing globe and highlight at the current stage. Later
 * changes to levels go through Rebuild, which destroys what was spawned and builds it again. The
 * node lists filled here are shared with the rest of the class, which highlights markers and
 * animates stars through them.
 */
namespace Brastell.Game;

// Building the markers, the lines between them and their stars.
public sealed partial class QV_LevelSelection
{
    private const int StarsPerMode = 3;
    private const float HighlightDelay = 0.25f;

    public Node levelButtonsParent = null!;

    /// <summary>The way into a stage that has been played, and into one that has not.</summary>
    public Template lineTemplate = null!, lineTemplateGrey = null!;

    /// <summary>Not won, won, and never played.</summary>
    public Template[] starsTemplates = [];

    /// <summary>Three slots for each difficulty mode that is shown.</summary>
    public Vector3[] starsLocalPositions = [], starsLocalScale = [];

    public bool drawLinesBetweenLevels = true;
    public bool displayStateStars = true;

    private readonly List<Node> objectsCreated = [];
    private readonly List<StageMarker> objLvlList = [];
    private readonly List<Node> starClones = [];

    /// <summary>By stage. The planet page fills it.</summary>
    public List<QV_LevelButton> levels { get; set; } = [];

    public List<Node> OrbitList { get; } = [];

    public void CreateButtons()
    {
        // Clearing only forgets nodes and destroys none, so a second build has to run DestroyAll
        // first, as Rebuild does.
        objectsCreated.Clear();
        objLvlList.Clear();
        for (var index = 0; index < levels.Count; index++)
        {
            var marker = CreateMarker(index, levels[index]);
            if (drawLinesBetweenLevels && index > 0)
                CreateLine(levels[index - 1], levels[index]);
            if (displayStateStars)
                CreateStars(marker.starPivot, levels[index]);
        }
        // Stages are kept from 1 and markers from 0, so stage 3 lights marker 2. Tapping a marker
        // within the delay cancels this highlight.
        SelEffect(ProgressKeys.CurrentStage - 1, HighlightDelay);
        TurnGlobeTo(ProgressKeys.CurrentStage - 1);
        ChangedScreenMode();
    }

    public void DestroyAll()
    {
        // Orbit lines add themselves to OrbitList as they start and hang beside their body, so
        // they are destroyed by name here. Stars hang on their marker's starPivot, so only their
        // list is emptied.
        foreach (var made in objectsCreated.Concat(OrbitList))
            made.Live()?.Destroy();
        objectsCreated.Clear();
        objLvlList.Clear();
        starClones.Clear();
        OrbitList.Clear();
    }

    public void Rebuild()
    {
        DestroyAll();
        CreateButtons();
    }

    public void SelEffect(int id, float delay) => Delay(delay, () => Highlight(id));

    public void ChangedScreenMode() => (levelButtonsParent.LocalPosition, levelButtonsParent.LocalScale) = Screen.IsPortrait
        ? (new Vector3(1f, 11.5f, -13f), new Vector3(1.7f, 1.7f, 1f))
        : (new Vector3(1.8f, 5.5f, -13f), new Vector3(1.14f, 1.14f, 1f));

    /// <summary>
    /// Despite its name, planetNum is the stage's index within the planet, from 0.
    /// </summary>
    public static int GetModeNum(int currPlanetID, int planetNum, string key) =>
        StatText.Get(DataManager.Required.GetGameData().planetsInfo[currPlanetID].stages[planetNum].currMode, key);

    public Node? GetCurrButton() => Has(Page.currlvlID, objLvlList.Count) ? objLvlList[Page.currlvlID].Node : null;

    public QV_LevelButton? GetButton(int index) => Has(index, levels.Count) ? levels[index] : null;

    public void SetButton(int index, QV_LevelButton newButton)
    {
        if (!Has(index, levels.Count))
            return;
        levels[index] = newButton;
        Rebuild();
    }

    /// <summary>An index outside the list appends.</summary>
    public void AddButton(QV_LevelButton newButton, int index)
    {
        levels.Insert(index >= 0 && index <= levels.Count ? index : levels.Count, newButton);
        Rebuild();
    }

    public void SetButtonState(int index, int state)
    {
        // The clamp means a stage cannot be put back to never played here. Only the first mode's
        // stars change, and an equal value skips the costly rebuild.
        state = Maths.Clamp(state, 0, StarsPerMode);
        if (GetButton(index) is not { } level || level.state_L1 == state)
            return;
        level.state_L1 = state;
        Rebuild();
    }

    private static bool Has(int index, int count)
    {
        var isWithin = index >= 0 && index < count;
        if (!isWithin)
            Log.Warning("Button index out of bounds!");
        return isWithin;
    }

    private StageMarker CreateMarker(int index, QV_LevelButton level)
    {
        var node = level.buttonTemplate.Spawn(levelButtonsParent);
        node.LocalPosition = level.position;
        node.LocalEulerAngles = level.eulerAngles;
        node.LocalScale = level.scale;
        // The same vector is read as a world position instead, overwriting the local one set
        // above. The angles below work alike.
        if (!level.isLocalPosition)
            node.Position = level.position;
        if (!level.isLocalEulerAngles)
            node.EulerAngles = level.eulerAngles;

        var marker = node.Require<StageMarker>();
        // Taking one off first keeps a planet's last stage on its own planet: with ten stages to a
        // planet, number 10 would give planet 0 and number 11 planet 1.
        marker.Show(index, level, IsOpen(level), GetModeNum((level.stageContNum - 1) / ProgressKeys.StagesPerPlanet, index, "MAX"));
        objectsCreated.Add(node);
        objLvlList.Add(marker);
        return marker;
    }

    private void CreateLine(QV_LevelButton from, QV_LevelButton to)
    {
        // The colour follows the stage the line leads to, and a negative state_L1 means never
        // played.
        var line = (to.state_L1 < 0 ? lineTemplateGrey : lineTemplate).Spawn(levelButtonsParent);
        line.Require<LineRenderer>().SetPoints(from.position, to.position);
        objectsCreated.Add(line);
    }

    private void CreateStars(Node pivot, QV_LevelButton level)
    {
        for (var slot = 0; slot < starsLocalPositions.Length; slot++)
        {
            // Slots run mode by mode: slot 4 is mode 1, place 1, the second star of the second
            // mode.
            var (mode, place) = Math.DivRem(slot, StarsPerMode);
            var won = level.StarsIn(mode);
            // With two stars won, places 0 and 1 take the won template and place 2 the other. For
            // a mode that does not exist won is null, both comparisons fail, and template 0 is
            // used.
            var star = starsTemplates[won == QV_LevelButton.NeverPlayed ? 2 : place < won ? 1 : 0].Spawn(pivot);
            star.LocalPosition = starsLocalPositions[slot];
            star.LocalEulerAngles = new(15f, 90f, 90f);
            star.LocalScale = starsLocalScale[slot];
            starClones.Add(star);
        }
        pivot.LocalEulerAngles = new(55f, 0f, 0f);
    }
}

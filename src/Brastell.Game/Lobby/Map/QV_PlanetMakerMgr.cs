namespace Brastell.Game;

/// <summary>The current planet's page of the stage map: its name, its attribute, and what each of its markers is to show.</summary>
[RunOrder(-10)] // The stage selection builds its markers from this page.
public sealed partial class QV_PlanetMakerMgr : Singleton<QV_PlanetMakerMgr>
{
    private const float FirstMarkerX = -2.5f, MarkerSpacing = 1.1f, MarkerHeightStep = 0.1f;
    private const int MarkerHeights = 10;
    private const float BossMarkerScale = 1.2f;

    /// <summary>By attribute.</summary>
    public Sprite[] attrSprites = [];

    public Image imagePlanetAttr = null!;
    public Label textPlanetsAttr = null!;
    public Label textPlanetsName = null!;
    public QV_LevelSelection levelSel = null!;
    public QV_GeneratorUi m_PlanetGen = null!;

    // By stage. The last mark is also that of every stage with a capital ship.
    public Template[] objsPlanetLevel = [], objsMarks = [];
    public Sprite[] numberImgs = [];
    public CityMarker[] cityMarkers = [];

    /// <summary>The page's two arrows, dimmed where there is no open planet to go to.</summary>
    public Button? leftArrow, rightArrow;

    public string currPlanetsName { get; private set; } = "";
    public int mainPlanetAttr { get; private set; }

    /// <summary>The current stage within the planet, from 0.</summary>
    public int currlvlID { get; set; }

    private static GameDataIO Record => DataManager.Required.GetGameData();

    protected override void OnStart()
    {
        SetPlanetsFromJson();
        DataManager.Required.RecordReplaced += OnUpdateAllPlanets;
    }

    public void SetPlanetsFromJson()
    {
        var index = Maths.Clamp(ProgressKeys.CurrentPlanet, 0, Record.planetsInfo.Count - 1);
        var planet = Record.planetsInfo[index];
        currPlanetsName = planet.planetName ?? "";
        mainPlanetAttr = Maths.Clamp(planet.attr, 0, attrSprites.Length - 1);
        Preferences.SetString(StageKeys.SystemName, currPlanetsName);
        textPlanetsAttr.Term = QV_UIMgr.AttributeNames[mainPlanetAttr];
        imagePlanetAttr.Sprite = attrSprites[mainPlanetAttr];

        var heights = TextSeed.Generator(currPlanetsName);
        var count = Math.Min(planet.stages.Count, objsPlanetLevel.Length);
        levelSel.levels = [.. Enumerable.Range(0, count).Select(stage => Describe(index, stage, count, heights.Next(MarkerHeights)))];
        currlvlID = Maths.Clamp(ProgressKeys.CurrentStage - 1, 0, count - 1);
        ShowPlanetName();
        leftArrow?.Interactable = index > 0;
        rightArrow?.Interactable = index < Math.Min(QV_GeneratorUi.LastOpenPlanet, Record.planetsInfo.Count - 1);
    }

    public void OnUpdatePlanets()
    {
        SetPlanetsFromJson();
        levelSel.Rebuild();
    }

    /// <summary>The arrows step to the neighbouring planet. Past either end, or onto a locked one, the page stays as it is.</summary>
    public void OnButtonLeftPlanets() => m_PlanetGen.SetCurrPlanetID(ProgressKeys.CurrentPlanet - 1);

    public void OnButtonRightPlanets() => m_PlanetGen.SetCurrPlanetID(ProgressKeys.CurrentPlanet + 1);

    public void OnUpdateAllPlanets() => m_PlanetGen.SetCurrPlanetID(ProgressKeys.CurrentPlanet);

    public void ShowPlanetName() => textPlanetsName.Text = currPlanetsName;

    public static int GetStarNum(int currPlanetID, int planetNum, string key) =>
        StatText.Get(Record.planetsInfo[currPlanetID].stages[planetNum].starNum, key);

    private QV_LevelButton Describe(int planet, int stage, int count, int height)
    {
        var number = planet * count + stage + 1;
        var hasCapitalShip = QV_BossSelMgr.IsSpecialBossStage(number);
        return new()
        {
            stageContNum = number,
            buttonTemplate = objsPlanetLevel[stage],
            markTemplate = objsMarks[hasCapitalShip ? count - 1 : stage],
            numSprite = numberImgs[stage],
            position = new(FirstMarkerX + MarkerSpacing * stage, MarkerHeightStep * height, 0f),
            scale = new(hasCapitalShip ? BossMarkerScale : 1f),
            state_L1 = GetStarNum(planet, stage, "L1"),
            state_L2 = GetStarNum(planet, stage, "L2"),
            state_L3 = GetStarNum(planet, stage, "L3"),
            cityMarker = cityMarkers[stage],
        };
    }
}

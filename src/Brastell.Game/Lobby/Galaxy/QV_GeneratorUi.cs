using System.Diagnostics;

namespace Brastell.Game;

/// <summary>The galaxy: a row of generated planets to travel to, the same in every run.</summary>
[RunOrder(-20)] // After the planets are named, and before the planet page reads which one is current.
public sealed class QV_GeneratorUi : SlotRow
{
    private const int MostShown = 7;

    /// <summary>The slot that each step's planet goes to.</summary>
    private static readonly int[] ReBatch = [0, 7, 8, 2, 3, 1, 9, 5, 4, 6, 10, 11, 12, 13, 14, 15];

    /// <summary>The maps by seed and slot. They never change, so coming back from a stage does not paint them again.</summary>
    private static readonly PerRun<Dictionary<(int Seed, int Slot), PlanetTextures>> Painted = new(() => []);

    public PlanetBody _ctrlRoomPlanet = null!;
    public float _cratersValue = 0.5f;
    public Texture _cloudMap = null!;
    public PlanetTemplate[] _templates = [];
    public FpsMeter? _fps;

    /// <summary>From 10 to 12: fewer would leave a step without its slot, and more a slot without its planet.</summary>
    public int slotCountX = 10;

    public string seedR = "Kelvarn";

    /// <summary>By slot.</summary>
    private Planet[] galaxy = [];

    public int currPlanetID { get; private set; }

    public static int LastOpenPlanet => (ProgressKeys.HighestOpenStage - 1) / ProgressKeys.StagesPerPlanet;

    /// <summary>
    /// The stored place must be one that the player may fly. A locked planet or a closed stage, as a hand-edited file can hold, gives
    /// way as when a planet is chosen: to the first planet, and to the planet's first stage.
    /// </summary>
    protected override void OnCreate()
    {
        var progress = DataManager.Required.GetGameData().playerResource;
        currPlanetID = ProgressKeys.CurrentPlanet;
        if (currPlanetID >= slotCountX || currPlanetID > LastOpenPlanet)
            Preferences.SetInt(ProgressKeys.Planet, progress.planetID = currPlanetID = 0);
        LeaveAClosedStage(progress);
    }

    protected override void OnStart()
    {
        GeneratePlanets();
        ShowCurrent();
        Run(PaintingTheRest());
        base.OnStart();
    }

    public void SetCurrPlanetID(int id)
    {
        if (id >= 0 && id <= LastOpenPlanet && id < slotCountX)
        {
            var progress = DataManager.Required.GetGameData().playerResource;
            progress.planetID = currPlanetID = id;
            Preferences.SetInt(ProgressKeys.Planet, id);
            LeaveAClosedStage(progress);
        }
        QV_PlanetMakerMgr.Required.OnUpdatePlanets();
        ShowCurrent();
    }

    /// <summary>A stage of the planet that is not open yet gives way to the planet's first.</summary>
    private static void LeaveAClosedStage(PlayerResource progress)
    {
        if (ProgressKeys.HighestOpenStage < ProgressKeys.CurrentContinuousStage)
            Preferences.SetInt(ProgressKeys.Stage, progress.stageLevel = 1);
    }

    private void GeneratePlanets()
    {
        var random = TextSeed.Generator(seedR);
        var planets = DataManager.Required.GetGameData().planetsInfo;
        GenSlots(slotCountX, Math.Min(slotCountX, MostShown), SetCurrPlanetID);
        galaxy = new Planet[slotCountX];
        for (var step = 0; step < slotCountX; step++)
        {
            var index = ReBatch[step];
            var look = (galaxy[index] = Generate(random)).Look;
            Slots[index].title.Text = planets.ElementAtOrDefault(index)?.planetName ?? "";
            var view = Slots[index].Node.GetInChildren<ModelView>(includeInactive: true)!;
            view.Model!.Require<PlanetBody>().Wear(look);
            view.Zoom *= look.Size;
            view.Yaw += 360f * index / MostShown; // They share their continents, so each shows another side.
        }
    }

    private Planet Generate(Random random)
    {
        var template = _templates[random.Next(0, _templates.Length)];
        var options = PlanetLook.DrawOptions(random, _cratersValue);
        return new(template, options, PlanetLook.Draw(random, template, _cloudMap));
    }

    private PlanetLook Paint(int index)
    {
        var (stopwatch, seed, (template, options, look)) = (Stopwatch.StartNew(), TextSeed.Hash(seedR), galaxy[index]);
        if (!Painted.Value.TryGetValue((seed, index), out var textures))
        {
            Painted.Value[(seed, index)] = textures = TextureProcessing.Generate(seed, options, template.ColorMap, template.GlossMap);
            _fps?.SetGenerationTime(stopwatch.ElapsedMilliseconds);
        }
        return look.PaintedWith(textures);
    }

    /// <summary>One at a time, so that the lobby opens without waiting for planets that nobody can see yet.</summary>
    private IEnumerator<Wait> PaintingTheRest()
    {
        for (var index = 0; index < Math.Min(slotCountX, MostShown); index++)
        {
            yield return Wait.Frame;
            Paint(index);
        }
    }

    private void ShowCurrent()
    {
        _ctrlRoomPlanet.Wear(Paint(currPlanetID));
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].Mark(isChosen: i == currPlanetID, isOpen: i <= LastOpenPlanet);
    }

    private sealed record Planet(PlanetTemplate Template, HeightMapOptions Options, PlanetLook Look);
}

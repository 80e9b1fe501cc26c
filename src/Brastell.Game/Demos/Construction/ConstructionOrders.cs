namespace Brastell.Game;

public enum BuildableKinds { Starbase, Stardock, Jumpgate }

/// <summary>The construction ship's orders panel: what to build, in which colours, and how far the work has come.</summary>
public sealed class ConstructionOrders : Component
{
    public ConstructionStarship? Ship;
    public ProgressBar? Progress;
    public Label? StatusText;
    public Label? ColorText;

    public BuildableKinds Kind { get; private set; }
    public StarshipTypes Size { get; private set; } = StarshipTypes.Small;

    protected override void OnFrame()
    {
        if (Ship.Live() is not { } ship)
            return;
        var project = ship.constructScript.Live();
        StatusText?.Text = Status(ship, project);
        ColorText?.Term = "ConstructionColour" + ship.UnitColoring;
        Progress?.Value = project?.ConstructionPercent ?? 0f;
    }

    public void ChooseKind(BuildableKinds kind) => Kind = kind;

    public void ChooseSize(StarshipTypes size) => Size = size;

    /// <summary>Red, gray, blue, green, purple, teal, and round again.</summary>
    public void NextColor() => Ship?.UnitColoring = Cycle.Step(Ship.UnitColoring, +1);

    /// <summary>Orders the chosen unit. While a project is under way the ship keeps the order until it is done.</summary>
    public void Build()
    {
        if (Ship is null)
            return;
        Ship.UnitToBuild = UnitOf(Kind, Size);
        Ship.TestConstructBuilding = true;
    }

    /// <summary>Small, medium and large of each kind follow one another; a carrier-sized order is a large one.</summary>
    public static BuildableUnitTypes UnitOf(BuildableKinds kind, StarshipTypes size) =>
        (BuildableUnitTypes)((int)kind * 3 + size switch { StarshipTypes.Small => 0, StarshipTypes.Medium => 1, _ => 2 });

    private static string Status(ConstructionStarship ship, ConstructStarship? project) => ship switch
    {
        { TestConstructBuilding: true, ConstructionStarted: true } => Terms.Translate("ConstructionWaiting"),
        { ConstructionStarted: true, AllNanoBotsInPosition: false } => Terms.Translate("ConstructionPlacing"),
        { ConstructionStarted: true } => string.Format(Terms.Translate("ConstructionPass"), Math.Min(ship.ConstructionStep, 4), 4),
        _ when ship.NanoBays.Any(bay => !bay.BotDocked) => Terms.Translate("ConstructionReturning"),
        _ when project is { ConstructionComplete: true } => Terms.Translate("ConstructionComplete"),
        _ => Terms.Translate("ConstructionReady"),
    };
}

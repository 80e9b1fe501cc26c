namespace Brastell.Game;

/// <summary>The looks of a ship's surfaces. Entry i of each list is the same surface: as modelled, as painted, damaged, destroyed.</summary>
public sealed record ShipMaterials(Material[] Unpainted, Material[] Intact, Material[] Damaged, Material[] Destroyed);

/// <summary>A row of sections that grows at either end, and is then made into a ship. All of it is loose until it is added to a scene.</summary>
public sealed class ShipAssembly
{
    private readonly List<TRELK_ShipSection> shipSectionList = [];

    /// <summary>From the rear to the front.</summary>
    public IReadOnlyList<TRELK_ShipSection> Sections => shipSectionList;

    public TRELK_ShipSection AddInFront(Node section)
    {
        var added = Prepare(section);
        if (shipSectionList is [.., var foremost])
            section.Position = added.GetForwardPosition(foremost);
        shipSectionList.Add(added);
        return added;
    }

    public TRELK_ShipSection AddBehind(Node section)
    {
        var added = Prepare(section);
        if (shipSectionList is [var rearmost, ..])
            section.Position = added.GetRearPosition(rearmost);
        shipSectionList.Insert(0, added);
        return added;
    }

    /// <summary>Centres the row under a new root, paints it, and gives it a helm, a hull and engines.</summary>
    public Node Finish(string name, int faction, ShipMaterials materials)
    {
        var ship = new Node(name);
        shipSectionList.ForEach(section => ship.Add(section.Node));
        var bounds = ship.GetAllInChildren<MeshRenderer>().Aggregate(default(Bounds), (all, part) => all.Including(part.Bounds));
        shipSectionList.ForEach(section => section.Node.LocalPosition -= bounds.Center with { Y = 0f });
        TRELK_MaterialUpdater.Swap(ship, materials.Unpainted, materials.Intact);

        var helm = ship.Add<TRELK_StarshipController>();
        helm.SetupStarshipFaction(faction);
        var hull = ship.Add<TRELK_DestructionManager>();
        hull.SetupDestructionManager(materials.Intact, materials.Damaged, materials.Destroyed);
        helm.CalculateStarshipMass(hull);
        helm.UpdateSubSectionCounts(hull);

        var engines = ship.GetAllInChildren<TRELK_StarshipEngine>().ToLookup(engine => engine.Enabled);
        helm.EngineManagerScript =
            ship.Add(new TRELK_EngineManager { StarshipEngines = [.. engines[true]], StarshipEngines2 = [.. engines[false]] });
        helm.EngineManagerScript.SetupEngineManager();
        return ship;
    }

    private static TRELK_ShipSection Prepare(Node node)
    {
        var section = node.Get<TRELK_ShipSection>() ?? throw new ArgumentException($"Section Script Cannot Be Found!!! ({node})");
        section.ProcessSection();
        return section;
    }
}

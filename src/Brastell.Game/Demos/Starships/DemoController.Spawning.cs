/*
 * Builds and removes what the viewers show, and changes the chosen class, design and colours.
 * OnFrame calls a spawner when nothing is shown and the delay has run out, while the key handlers
 * change the choice and go through Replace or a spawner at once. The spawners for a ship, gate or
 * dock begin with RemoveShown, so just one of them stands at a time; SpawnFleet clears its own
 * list with RemoveFleet in the same way. SpawnShip and Station make the container, and Dress hangs
 * the model below it.
 */
namespace Brastell.Game;

// What is shown: one ship, gate or dock at a time, a ship for the menu, or the whole fleet. Each is a container that moves and
// takes hits, with the template's copy as its model below it.
public sealed partial class DemoController
{
    private const float Interpolation = 7.5f;

    /// <summary>Health when shown alone, health in the fleet, and how the model wobbles: change interval, roll speed and drift.</summary>
    private static readonly Dictionary<StarshipTypes, (float Alone, float InFleet, float Change, float Roll, float Drift)> ByClass = new()
    {
        [StarshipTypes.Carrier] = (80f, 80f, 1f, 3.25f, 0.15f),
        [StarshipTypes.Large] = (100f, 100f, 1.25f, 1.5f, 0.25f),
        [StarshipTypes.Medium] = (50f, 60f, 1f, 1.25f, 0.15f),
        [StarshipTypes.Small] = (10f, 20f, 0.5f, 1.25f, 0.05f),
    };

    /// <summary>Makes a ship from this scene's own table, for the caller to place; its health and wobble follow the shown class.</summary>
    /// <param name="spawnLocationTransform">Not used: the caller places the ship.</param>
    public Node SpawnMainMenuShip(Node? spawnLocationTransform, StarshipTypes typeOfStarship, int shipIndex, ColorSchemeTypes coloring) =>
        SpawnShip(ShipTemplate(coloring, typeOfStarship, shipIndex)).Container;

    public void DestroyCurrentStarship()
    {
        // A wreck is past saving: pressing again would only hold back the next ship.
        if (CurrentDebrisScript.Live() is not { DebrisModelGenerated: false } debris)
            return;
        debris.DestroyStarship();
        // The delay counts only while nothing is shown, so the next ship comes a full delay, 16
        // seconds by default, after the wreck's container has been taken away.
        spawnStarshipDelayTimer = 0f;
    }

    public void DestroySelectedFleetShip()
    {
        if (CurrentShipSelected.Live() is not { } picked)
            return;
        // A fleet ship gets its wrecker only when it is to be wrecked, and one that the template
        // brought keeps its own class and colours. The cast carries just the number over, so both
        // colour enums must number their schemes alike.
        var debris = picked.Node.Get<GenerateDebrisOnDestroy>() ??
            picked.Node.Add(new GenerateDebrisOnDestroy { StarshipType = picked.Type, StarshipColoring = (StarshipDebrisColors)picked.Coloring });
        debris.DestroyStarship();
    }

    public void ChangeCurrentFleetColorScheme()
    {
        FleetColorScheme = Cycle.Step(FleetColorScheme, +1);
        CurrentShipSelected = null;
        SpawnFleet();
    }

    public void ChangeToPremadeViewer() => ChangeDemoMode(DemoModes.PremadeStarshipViewer);

    public void ChangeToFleetViewer() => ChangeDemoMode(DemoModes.FleetViewer);

    public void JumpgateSpawn()
    {
        if (CurrentJumpgateScript.Live() is not { } gate)
            return;
        // NextDesign leaves the gate standing and changes only the texts and icon, so the chosen
        // design reaches the gate here, with each order.
        gate.TestShipIndex = CurrentStarshipIndex;
        gate.DestroySpawnedStarship = true;
        gate.TestSpawnStarship = true;
    }

    public void StardockSpawn()
    {
        if (CurrentStardockScript.Live() is not { } dock)
            return;
        // The dock is likewise told the class and design with each order, as a new choice of
        // design does not replace it.
        dock.TypeToBuild = CurrentStarshipType;
        dock.ShipToBuildIndex = CurrentStarshipIndex;
        dock.IsDemoStarDock = true;
        dock.DestroyBuiltStarship = true;
        dock.TestBuildStarship = true;
    }

    private void SpawnPremadeStarship()
    {
        // The old ship goes first, and its scripts are cleared with it, so no button can act on it
        // while the new one is made.
        RemoveShown();
        var (container, model) = SpawnShip(ShipTemplate(CurrentColorScheme, CurrentStarshipType, CurrentStarshipIndex));
        CurrentStarship = container;
        // Stays null for other classes, which is what makes the bay door controls do nothing for
        // them.
        carrierScript = CurrentStarshipType == StarshipTypes.Carrier ? model.Get<CarrierManager>() : null;
        // The template's own wrecker is used if it has one: a second would wreck the ship twice over.
        CurrentDebrisScript = model.Get<GenerateDebrisOnDestroy>() ?? model.Add<GenerateDebrisOnDestroy>();
        CurrentDebrisScript.StarshipType = CurrentStarshipType;
        CurrentDebrisScript.StarshipColoring = (StarshipDebrisColors)CurrentColorScheme;
        UpdateTextAndIcons();
        UpdateCameraPosition(CurrentStarshipType);
    }

    private (Node Container, Node Model) SpawnShip(Template template)
    {
        var container = Node.Create(template.Name);
        var movement = container.Add<StarshipMovement>();
        var model = Dress(template, container, Vector3.Zero);
        // Taken from the shown class and not from the template, so CurrentStarshipType must be
        // right before the call. A small ship gets a health of 10 and a wobble that changes at an
        // interval of 0.5.
        var values = ByClass[CurrentStarshipType];
        movement.SetupMovement(model, values.Change, values.Roll, Interpolation, values.Drift);
        container.Add<StarshipHealth>().SetupStarshipHealth(values.Alone);
        return (container, model);
    }

    private void SpawnFleet()
    {
        RemoveFleet();
        foreach (var (type, places) in (ReadOnlySpan<(StarshipTypes, List<Node>)>)[(StarshipTypes.Carrier, CarrierLocations),
            (StarshipTypes.Large, LargeStarshipLocations), (StarshipTypes.Medium, MediumStarshipLocations), (StarshipTypes.Small, SmallStarshipLocations)])
        {
            // The places decide how many ships there are, and a place's position in its list is
            // also the design shown there: five places for small ships show designs 0 to 4. A
            // class with more places than designs makes ShipTemplate throw.
            for (var index = 0; index < places.Count; index++)
            {
                var container = Node.Create(ShipTemplate(FleetColorScheme, type, index).Name);
                var movement = container.Add<StarshipMovement>();
                var values = ByClass[type];
                container.Add<StarshipHealth>().SetupStarshipHealth(values.InFleet);
                // The place is given to the model and not to the container, which is why the
                // selection mark follows the model's position.
                var model = Dress(ShipTemplate(FleetColorScheme, type, index), container, places[index].Position);
                movement.SetupMovement(model, values.Change, values.Roll, Interpolation, values.Drift);
                // Sits on the model, because DestroySelectedFleetShip looks for the wrecker on the
                // same node.
                model.Add(new ShipMouseSelection { ShipIndex = index, Type = type, Coloring = FleetColorScheme });
                SpawnedFleetList.Add(container);
            }
        }
    }

    private void SpawnJumpgate()
    {
        RemoveShown();
        // With no manager or no template nothing is shown, and since the delay has already run
        // out, OnFrame tries again on the next frame.
        if (StarshipPrefabManager.GlobalAccess?.GetJumpgatePrefab(CurrentStarshipType, CurrentColorScheme) is not { } template)
            return;
        CurrentJumpgate = Station(template);
        // The controller belongs to the template's copy, so it is looked for below the container.
        CurrentJumpgateScript = CurrentJumpgate.GetInChildren<JumpgateController>();
    }

    private void SpawnStardock()
    {
        RemoveShown();
        if (StarshipPrefabManager.GlobalAccess?.GetStardockPrefab(CurrentStarshipType, CurrentColorScheme) is not { } template)
            return;
        CurrentStardock = Station(template);
        CurrentStardockScript = CurrentStardock.GetInChildren<StardockController>();
    }

    private Node Station(Template template)
    {
        var container = Node.Create(template.Name);
        // A station gets health but no StarshipMovement, so unlike a ship it is given no drift or
        // wobble.
        container.Add<StarshipHealth>().SetupStarshipHealth(ByClass[CurrentStarshipType].Alone);
        Dress(template, container, Vector3.Zero);
        return container;
    }

    /// <summary>The template's copy, as the model of a container.</summary>
    private static Node Dress(Template template, Node container, Vector3 position)
    {
        var model = template.Spawn(position, Quaternion.Identity, container);
        // The suffix leaves the plain name to the container, from which the texts take the ship's
        // term.
        model.Name = template.Name + "_Model";
        return model;
    }

    /// <summary>Fails for a design that the scene's table lacks: that is a fault of the scene.</summary>
    private Template ShipTemplate(ColorSchemeTypes scheme, StarshipTypes type, int index) => Prefabs[scheme].Ships[type][index];

    private void RemoveShown()
    {
        // Comes before the loop, while the dock is still there to be asked.
        CurrentStardockScript.Live()?.DestroyInConstructionStarship(); // What it was building goes with the dock.
        foreach (var shown in (ReadOnlySpan<Node?>)[CurrentStarship, CurrentJumpgate, CurrentStardock])
            shown.Live()?.Destroy();
        // Clearing these matters when a spawner then finds no template: the empty fields tell
        // OnFrame that nothing is shown.
        CurrentStarship = null;
        CurrentJumpgate = null;
        CurrentStardock = null;
        CurrentJumpgateScript = null;
        CurrentStardockScript = null;
        CurrentDebrisScript = null;
        carrierScript = null;
    }

    private void RemoveFleet()
    {
        // Ships wrecked one by one are not taken off the list, so some entries may already be
        // gone.
        SpawnedFleetList.ForEach(ship => ship.Live()?.Destroy());
        SpawnedFleetList.Clear();
        CurrentShipSelected = null;
    }

    private void NextSizeClass()
    {
        // Goes from small through medium and large to carrier and back to small. Jump gates skip
        // the carrier, for which they have no framing either.
        CurrentStarshipType = CurrentStarshipType switch
        {
            StarshipTypes.Small => StarshipTypes.Medium,
            StarshipTypes.Medium => StarshipTypes.Large,
            StarshipTypes.Large when CurrentMode == DemoModes.JumpgateViewer => StarshipTypes.Small,
            StarshipTypes.Large => StarshipTypes.Carrier,
            _ => StarshipTypes.Small,
        };
        // Classes may differ in their number of designs, so the old index could lie past the end
        // of the new class's list.
        CurrentStarshipIndex = 0;
        Replace();
        // SpawnPremadeStarship frames the camera itself, but the gate and dock spawners do not.
        UpdateCameraPosition(CurrentStarshipType);
    }

    private void NextDesign()
    {
        // The red catalogue's count stands for each scheme, so the others need at least as many
        // designs in the class.
        CurrentStarshipIndex = Cycle.Step(CurrentStarshipIndex, +1, Prefabs[ColorSchemeTypes.Red].Ships[CurrentStarshipType].Length);
        if (CurrentMode == DemoModes.PremadeStarshipViewer)
            SpawnPremadeStarship();
        else
            UpdateTextAndIcons();
    }

    private void NextColorScheme()
    {
        // The class and design are kept, so the same ship comes back in the next colours.
        CurrentColorScheme = Cycle.Step(CurrentColorScheme, +1);
        Replace();
    }

    private void Replace()
    {
        if (CurrentMode == DemoModes.PremadeStarshipViewer)
            SpawnPremadeStarship();
        else
        {
            // Whatever is not a jump gate is taken for a dock. That holds because the keys leading
            // here are read only in the viewers of ships, gates and docks.
            if (CurrentMode == DemoModes.JumpgateViewer)
                SpawnJumpgate();
            else
                SpawnStardock();
            // Needed for gates and docks alone, as SpawnPremadeStarship ends by updating the texts
            // itself.
            UpdateTextAndIcons();
        }
    }
}

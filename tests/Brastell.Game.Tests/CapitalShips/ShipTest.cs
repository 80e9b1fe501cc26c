/*
 * Gives ship tests their managers, a builder for ships, a switch that opens the fight, a wait with
 * a deadline and a way to wreck parts.
 */
namespace Brastell.Game.Tests;

/// <summary>A scene without a stage, in which ships of the real kit are built and fight.</summary>
public abstract class ShipTest : EngineTest
{
    protected ShipTest() => Scenes.Active.Add(CapitalEffects.Managers(scale: 1f));

    protected static void OpenFire() => Node.Create("Proving ground").Add<ProvingGround>();

    protected static Node Ship(int faction, Vector3 position, params SectionDesign[] middle)
    {
        var row = new ShipAssembly();
        // Runs from rear to front: the drive comes first and the bow last, with the given sections
        // between them.
        foreach (var design in (SectionDesign[])[Sections.TwinDrive, .. middle, Sections.Prow])
            row.AddInFront(design.ToNode(Outfit.Ship));
        var ship = row.Finish("Ship", faction, Livery.Schemes[StarshipColorSchemes.Red].ForShip);
        ship.GetInChildren<TRELK_TorpedoSection>()!.DeactivateTorpedos();
        ship.Require<TRELK_DestructionManager>().SetupTurretList();
        ship.LocalPosition = position;
        return Scenes.Active.Add(ship);
    }

    protected static void Within(float seconds, Func<bool> happened)
    {
        // The condition is tested before any frame runs, so something already true passes at once.
        for (var deadline = Time.Now + seconds; !happened(); Frames())
            Assert.True(Time.Now < deadline, $"It did not happen within {seconds} s.");
    }

    protected static void Wreck(Node part) => part.GetAllInChildren<TRELK_DamageCatcher>()
        .ForEach(piece => piece.Damage(piece.HullStrength + 1f));
}

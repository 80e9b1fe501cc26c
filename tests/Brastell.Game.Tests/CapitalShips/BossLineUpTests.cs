/*
 * Builds the bosses of the line-up one after another, without a scene or a fight, and checks their
 * fittings. A boss needs at least three sections, a beam, patterns, salvos and two different drone
 * groups, and its row of sections may not repeat another's.
 */
namespace Brastell.Game.Tests;

public sealed class BossLineUpTests : EngineTest
{
    /// <summary>A gun that finds no slot is never fitted, so each boss is checked for what its fight must show.</summary>
    [Fact]
    public void EveryBossIsItsOwnShipWithBeamsSalvosPatternsAndTwoEscortGroups()
    {
        var rows = new HashSet<string>();
        foreach (var (id, design) in Bosses.All.Index())
        {
            var ship = design.Build(id);
            var (ai, helm) = (ship.Require<TRELK_AIController>(), ship.Require<TRELK_StarshipController>());
            var sections = ship.GetAllInChildren<TRELK_ShipSection>();

            Assert.True(sections.Count >= 3, $"{design.Name} has fewer than three sections.");
            // The key joins the section names in order, and Add returns false for a row already
            // seen. The same sections in another order count as a different ship.
            Assert.True(rows.Add(string.Join('+', sections.Select(section => section.SectionName))), $"{design.Name} has another boss's sections.");
            Assert.True(ship.GetInChildren<BeamWeapon>() is not null, $"{design.Name} has no beam.");
            Assert.True(ai.m_PyxShot is not null, $"{design.Name} has no patterns.");
            Assert.True(ai.m_MultiMissile is not null, $"{design.Name} has no salvos.");
            Assert.True(helm.subDrones is not null, $"{design.Name} has no first drones.");
            Assert.True(helm.subDrones2 is not null, $"{design.Name} has no second drones.");
            Assert.True(helm.subDrones != helm.subDrones2, $"{design.Name} sends the same drones twice.");
        }
    }
}

/*
 * Checks that the pilot room, the save and the flight agree about the pilots. Each test enters the
 * lobby in its own game, acts through the room's slots, and compares the stored choice with the
 * record or the cut-in.
 */
namespace Brastell.Game.Tests;

public sealed class PilotRosterTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = SceneNames.Lobby });

    public PilotRosterTests() => game.EnterLobby();

    private static GameDataIO Record => DataManager.Required.GetGameData();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APilotTheTableLacksIsLeftOutOfTheRowButKeptInTheSave()
    {
        const int Unknown = 29999;
        game.EditRecord(record => record.pilotTab.Insert(0, new ShipInventoryPilot { Id = Unknown, CurrLevel = 3 }));
        game.Restart(crash: true);
        game.EnterLobby();
        game.Press("Pilots");
        game.Seconds(2f);

        // The row holds one child more than there are known pilots.
        var known = Record.pilotTab.Count(pilot => pilot.Id != Unknown) + 1;
        Assert.Equal(known, Scenes.FindComponent<QV_PilotGeneratorUi>()!.m_ScrollPannel.Node.Children.Count);
        game.PressSlot(0);
        game.Seconds(1f);
        // The unknown pilot is first in the record, yet slot 0 gives a known one, so slots do not
        // follow record positions.
        Assert.Equal(21001, Preferences.GetInt(QV_PilotGeneratorUi.pilotPKey));

        // An edit that changes nothing comes before the file is read, so the check covers a save
        // made after the row was shown.
        game.EditRecord(_ => { });
        Assert.Contains(SaveFile.Read(SaveFile.Path).pilotTab, pilot => pilot.Id == Unknown);
    }

    [Fact]
    public void TheCutInShowsThePilotTheLobbyShowsAsChosen()
    {
        game.Press("Pilots");
        game.Seconds(2f);
        game.PressSlot(2);
        game.Seconds(1f);
        var chosen = Preferences.GetInt(QV_PilotGeneratorUi.pilotPKey);
        // The choice must differ from the equipped pilot, or a cut-in showing the equipped one
        // would pass too.
        Assert.NotEqual(Record.EquippedId(LoadoutSlot.Pilot), chosen);

        game.LaunchStage(1);
        game.Seconds(1f);
        var cutIn = Scenes.FindComponent<PilotCutIn>()!;
        Assert.Same(DataManager.Required.pilotSpriteDctn[chosen], cutIn.portrait.Sprite);
    }
}

namespace Brastell.Playtest;

public static partial class MainRoad
{
    /// <summary>Presses an upgrade's button, says yes to its preview, and closes its result.</summary>
    /// <param name="shot">With it, both panels are pictured.</param>
    public static void Upgrade(this GameDriver game, string button, string? shot = null)
    {
        game.Press(button);
        foreach (var (answer, panel) in ((string, string)[])[("Upgrade Yes", "preview"), ("Upgrade OK", "result")])
        {
            if (shot is not null)
            {
                game.Seconds(0.5f);
                game.Shot($"{shot}-{panel}");
            }
            game.Press(answer);
        }
    }

    /// <summary>Changes the saved game from outside, as a reward would.</summary>
    public static void EditRecord(this GameDriver game, Action<GameDataIO> change)
    {
        var record = DataManager.Required.GetGameData();
        change(record);
        ProgressKeys.Store(record.playerResource);
        DataManager.Required.SaveFromGameDataIO(record);
        QV_MainMenuCTRL.instance?.UpdtatePlayerResource();
        QV_PlayerSelect.instance?.ShowFlightInfo();
        game.Frames();
    }

    /// <summary>One saved card that can grow no more.</summary>
    public static ShipInventoryItem GrownCard(int id)
    {
        var card = Stack(id, cards: 1);
        card.CurrLevel = StatRules.GetMaxLevel(card.CurrGrade);
        card.CurrRFLevel = DataManager.Required.shipEquipItemDctn[id].RFMaxLevel;
        return card;
    }
}

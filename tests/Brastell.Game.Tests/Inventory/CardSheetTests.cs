namespace Brastell.Game.Tests;

/// <summary>The page's own controls that stay within reach while an enhancement or a transcendence sheet lies over the detail panel.</summary>
public sealed class CardSheetTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = SceneNames.Lobby });

    public CardSheetTests()
    {
        game.EnterLobby();
        game.EditRecord(record =>
        {
            // A card to grow, a card and a stack to use up on it, and two grown twins; a stack of shields in another tab.
            record.frontWeaponTab =
                [MainRoad.Stack(1002, 1), MainRoad.Stack(1003, 1), MainRoad.Stack(1003, 3), MainRoad.GrownCard(1011), MainRoad.GrownCard(1011)];
            record.shieldTab = [MainRoad.Stack(4001, 2)];
            record.playerResource.gold = record.playerResource.star = 1_000_000;
        });
        Page = game.OpenEquipment();
        game.Press(TabNames.FrontWeapon);
    }

    private static GameDataIO Record => DataManager.Required.GetGameData();

    private InventoryManager Page { get; }

    private List<InventorySlot> Slots => Page.slotManager.slotList;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Whatever is pressed between the ticks and the step, every save is a step that the books explain: the sale never starts, the
    /// ticks stay with their cards, and the step uses up exactly what was ticked.
    /// </summary>
    [Theory]
    [InlineData("Confirm enhancement", "Sell mode")]
    [InlineData("Confirm enhancement", "Sort")]
    [InlineData("Confirm enhancement", "another tab")]
    [InlineData("Confirm enhancement", "a drag from the quick slots")]
    [InlineData("Confirm transcendence", "Sell mode")]
    [InlineData("Confirm transcendence", "Sort")]
    public void NothingPressedUnderASheetLosesOrDoublesACard(string step, string meanwhile)
    {
        var (card, material) = step == "Confirm enhancement" ? (0, 2) : (3, 4);
        var ticked = Slots[material].Item!;
        game.TapSlot(Slots[card]);
        game.Press(step == "Confirm enhancement" ? "Reinforce card" : "Transcend card");
        game.TapSlot(Slots[material]);
        if (GameDriver.CanPress("Confirm count"))
            game.Press("Confirm count");

        var verdicts = new List<Verdict>();
        var last = Books.Of(Record);
        void Judge() => verdicts.Add(Verdict.On(last, last = Books.Of(Record)));
        DataManager.Required.Saved += Judge;
        switch (meanwhile)
        {
            case "another tab":
                game.Press(TabNames.Shield);
                game.TapSlot(Slots[0]);
                game.Press(TabNames.FrontWeapon);
                break;
            case "a drag from the quick slots":
                game.DragSlot(Page.quickSlotManager.slotList[0], Slots[material]);
                game.DragSlot(Slots[material], Page.quickSlotManager.slotList[1]);
                break;
            default:
                game.Press(meanwhile);
                Assert.False(Page.slotManager.IsSelling, "A sale started under the sheet, which could sell the ticked card.");
                break;
        }
        game.Upgrade(step);
        DataManager.Required.Saved -= Judge;

        Assert.All(verdicts, verdict => Assert.True(verdict.IsSound, $"A save that nothing explains: {Told(verdict.Change)}"));
        var stepped = Assert.Single(verdicts, verdict => verdict.Step?.Name is "an enhancement" or "a transcendence");
        // The card as it was and the one ticked card went; the card as it is came.
        Assert.Equal((2, 1), (stepped.Change.CardsLost.Values.Sum(), stepped.Change.CardsGained.Values.Sum()));
        Assert.Contains(stepped.Change.CardsLost.Keys, holding => holding.Id == ticked.Number);
    }

    private static string Told(Change change) =>
        $"lost {string.Join(", ", change.CardsLost)}; gained {string.Join(", ", change.CardsGained)}; purse {change.Purse}";

    /// <summary>A sort under the sheet moves the cards beneath the detail panel, which must not then put another card on the ship.</summary>
    [Fact]
    public void TheDetailPanelEquipsOnlyTheCardThatItShows()
    {
        var tapped = Slots[0].Item!;
        game.TapSlot(Slots[0]);
        game.Press("Reinforce card");
        game.Press("Sort");
        game.Press("Close");
        var stranger = Slots[0].Item!;
        Assert.NotSame(tapped, stranger); // The sort brought a card of a higher grade to the top.

        game.Press("Equip card");
        game.Seconds(0.4f);
        game.Press("Equip left");
        game.Seconds(0.5f);
        var equipped = Page.quickSlotManager.slotList[(int)LoadoutSlot.FrontLeft].Item;
        Assert.True(equipped?.Number != stranger.Number, $"The panel showed {Terms.Translate(tapped.Name)} and put {Terms.Translate(stranger.Name)} on the ship.");
        Assert.Same(stranger, Page.viewers[0].currItem); // It shows what its buttons would now move.

        game.Press("Equip left");
        game.Seconds(0.5f);
        Assert.Equal(stranger.Number, Record.EquippedId(LoadoutSlot.FrontLeft));
    }
}

namespace Brastell.Game;

/// <summary>The gold shop's terms, which are the same in the lobby and in a stage.</summary>
public static class GoldExchange
{
    public const string GrantedTerm = "골드지급완료";
    public const string TestGrantText = "Test 모드 - 골드와 스타를 지급합니다.~!";

    public static IReadOnlyList<(int Gold, int Crystals)> shopGold { get; } =
        [(1000, 100), (2000, 200), (5000, 500), (10000, 1000), (50000, 5000), (100000, 10000)];

    /// <summary>Buys a row if the crystals suffice. Either way, <paramref name="message"/> is what to tell the player.</summary>
    public static bool TryBuy(int row, out string message)
    {
        var (gold, crystals) = shopGold[row];
        var price = new Price(Gold: -gold, Crystals: crystals);
        if (price.Shortfall(DataManager.Required.GetGameData().playerResource) is { } term)
        {
            message = Terms.Translate(term);
            return false;
        }
        price.Charge();
        message = $"{Terms.Translate(GrantedTerm)} : {gold}Golds";
        return true;
    }

    public static Price TestGrant(int gold) => new(Gold: -gold, Stars: -gold / 10);
}

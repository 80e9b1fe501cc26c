using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>Gold for crystals, in the lobby and in a stage.</summary>
public static class GoldShop
{
    /// <summary>Where the coins of a heap lie, back to front. Each offer shows a few more.</summary>
    private static readonly (float X, float Y)[] Coins = [(0, -14), (-20, -18), (20, -18), (-10, 0), (11, 1), (-38, -20), (38, -20), (0, 16), (-28, -2), (29, -2)];

    private static readonly int[] CoinsByRow = [1, 2, 3, 5, 8, 10];

    /// <summary>A hidden dialog. <paramref name="extras"/> go under the offers.</summary>
    public static Node Dialog(Action<int> buyRow, Action close, params Node[] extras) => Kit.Dialog(Term("GoldShop"),
        [Grid(3, 180, 184, [.. GoldExchange.shopGold.Select((_, row) => Offer(row, buyRow))]).Spaced(12), .. extras])
        .Named("Gold shop").Closable(close).Hidden();

    private static Node Offer(int row, Action<int> buy)
    {
        var (gold, crystals) = GoldExchange.shopGold[row];
        var heap = Box("Heap", 140, 76).With(Picture(Chrome.Halo, 150 + 10 * row, 110).Tinted(Theme.Amber.WithAlpha(0.2f + 0.08f * row)));
        heap.With([.. Coins.Take(CoinsByRow[row]).Reverse().Select(coin => Icon(Icons.Gold, 46).At(Anchor.Center, coin.X, coin.Y + 6))]);
        return Card(
            heap,
            Label($"{gold:N0}").Bold().Tinted(Theme.Amber),
            Secondary($"{crystals:N0}", () => buy(row), Icons.Crystal).Named($"Buy gold {row}").Padded(8, 0).AtLeast(0, 0).Sized(156, 48))
            .AsColumn().Aligned(Anchor.Center).Padded(8).Spaced(4);
    }
}

/*
 * Gives the hangar its message outlets and the gains that go through the same Pay as purchases.
 * Charge subtracts a price, so a gain is passed as a negative one: ProcessGoldBuy(500) pays -500
 * gold and the purse grows by 500. Pay also saves the record and refreshes the main menu's
 * figures.
 */
namespace Brastell.Game;

public sealed partial class QV_PlayerSelect : IHangar
{
    public MessageLine? messageText;
    public Notice? messageBox;
    public AudioClip? refusalSound;

    public void MessageShow(string text) => messageText?.Show(text);

    public void MessageBoxShow(string text) => Run(ShowingBox(text));

    public void ShopGoldBuy(int n)
    {
        if (!GoldExchange.TryBuy(n, out var message))
        {
            // Sounds the refusal and uses the message line; only a completed purchase opens the
            // box.
            Refuse(message);
            return;
        }
        QV_MainMenuCTRL.instance?.UpdtatePlayerResource();
        MessageBoxShow(message);
    }

    public void ProcessGoldBuy(int n)
    {
        Pay(new(Gold: -n));
        MessageBoxShow($"{Terms.Translate(GoldExchange.GrantedTerm)} : {n}");
    }

    public void ProcessCrystalBuy(int crystals)
    {
        // Besides the local save in Pay, this one asks for a cloud save.
        PayAndBackUp(new(Crystals: -crystals));
        MessageBoxShow($"{Terms.Translate("크리스탈지급완료")} : {crystals}");
    }

    public void ProcessDailyGolds(int n) => Pay(new(Gold: -n));

    public void ProcessDailyStars(int n) => Pay(new(Stars: -n));

    public void ProcessDailyCrystals(int n) => Pay(new(Crystals: -n));

    public void ProcessGoldBuyTest(int n)
    {
        Pay(GoldExchange.TestGrant(n));
        MessageShow(GoldExchange.TestGrantText);
    }

    private IEnumerator<Wait> ShowingBox(string text)
    {
        yield return Wait.Frame;
        messageBox?.Show(text);
    }
}

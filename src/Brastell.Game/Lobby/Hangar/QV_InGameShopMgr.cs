/*
 * Sells gold during a stage through GoldExchange and has the stage controller redraw the player's
 * resources; purchases report in the box, test grants in the message line.
 */
namespace Brastell.Game;

/// <summary>The gold shop during a stage.</summary>
public sealed class QV_InGameShopMgr : Component
{
    public MessageLine? messageText;
    public Notice? messageBox;

    public void ShopGoldBuy(int n)
    {
        // A refusal skips only the redraw: its message is shown too.
        if (GoldExchange.TryBuy(n, out var message))
            QV_GameController.Required.UpdtatePlayerResource();
        MessageBoxShow(message);
    }

    public void ProcessGoldBuyTest(int n)
    {
        GoldExchange.TestGrant(n).Charge();
        QV_GameController.Required.UpdtatePlayerResource();
        MessageShow(GoldExchange.TestGrantText);
    }

    public void MessageShow(string msg) => messageText?.Show(msg);

    public void MessageBoxShow(string msg) => messageBox?.Show(msg);
}

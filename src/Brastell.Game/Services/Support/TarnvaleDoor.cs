namespace Brastell.Game;

/// <summary>The support corner: the player's id, the help desk, and crystals that support has left for them.</summary>
public sealed class TarnvaleDoor : Component
{
    /// <summary>No apology is worth more; a larger reply is a broken one.</summary>
    private const int MostCrystals = 1_000_000;

    public string rewardBaseUrl = "";
    public string rewardGameId = "";
    public string helpDeskBaseUrl = "";

    public Label? userIdLabel;
    public Label? customQAText;
    public Notice? messageBox;

    /// <summary>What the panel says before a redemption has been answered, and after.</summary>
    public Node[] helpDeskLabel = [];

    protected override void OnStart()
    {
        userIdLabel?.Text = QV_UIDMgr.strUUID;
        SetCustomQAText();
    }

    /// <summary>The help desk's front page in the player's language.</summary>
    public static string HelpDeskPage(string baseUrl) => baseUrl + (Terms.Language == "ko" ? "/hc/ko" : "/hc/en-us");

    public void OpenHelpDesk() => Platform.OpenAddress(HelpDeskPage(helpDeskBaseUrl));

    public void SetCustomQAText() => customQAText?.Text = $"{Terms.Translate("문의하기Msg")}\n{HelpDeskPage(helpDeskBaseUrl)}";

    public void TarnvaleDoorCall()
    {
        if (Platform.Device.IsOnline)
            Run(SendPost());
        else
            IHangar.Current?.MessageBoxShow(Terms.Translate(Platform.OfflineTerm));
    }

    private IEnumerator<Wait> SendPost()
    {
        var request = Platform.Fetch(
            $"{rewardBaseUrl}/TarnvaleGameData/GameReward.aspx?idx={QV_UIDMgr.strUUID.ToUpperInvariant()}&gameid={Uri.EscapeDataString(rewardGameId)}");
        yield return request.Done;
        if (!int.TryParse(request.Text, out var crystals) || !CanHold(crystals))
        {
            Log.Warning($"The support reward could not be had: {request.Error ?? "the reply makes no sense"}");
            yield break;
        }

        for (var i = 0; i < helpDeskLabel.Length; i++)
            helpDeskLabel[i].Active = i == 1;
        if (crystals <= 0)
        {
            messageBox?.ShowTerm("미처리메시지");
            yield break;
        }
        messageBox?.Show($"{Terms.Translate("(보상)")} {Terms.Translate("크리스탈지급완료")} : {crystals}");
        IHangar.Current?.ProcessCrystalBuy(crystals);
    }

    private static bool CanHold(int crystals) =>
        crystals <= MostCrystals && (long)DataManager.Required.GetGameData().playerResource.crystal + crystals <= int.MaxValue;
}

/*
 * Runs a crystal-priced card draw from question to reveal. The two SetUpgradeMenu methods go
 * through Ask, which notes the draw's size and either opens the crystal shop or fills and shows
 * the confirm panel. GoProcess, the step's answer to a Yes, checks the price again, draws, checks
 * for room, grants, charges, reports and then starts the reveal. The size lives in isSingleDraw
 * between question and answer, so Ask must come before GoProcess.
 */
namespace Brastell.Game;

/// <summary>Sells random equipment cards for crystals. A draw is granted, paid and saved before its reveal begins.</summary>
public sealed partial class QV_Player_Gacha_UnLock : Component, IUpgradeStep
{
    public const int BigDraw = 11;

    private const string HasDrawnKey = "Summon_WP";

    /// <summary>As analytics knows the grades.</summary>
    private static readonly string[] GradeEvents = ["Normal", "Advanced", "Hero", "Legend", "Mythology"];

    public QV_GachaProgressMenu m_GachaMenu = null!;
    public PagedPanel mCrystalBuyMenu = null!;
    public Label oneBtnText = null!, tenBtnText = null!, crystalText = null!;
    /// <summary>
    /// Indexed by grade in Paint, as GradeColor is, so both need an entry for each grade that can
    /// be drawn.
    /// </summary>
    public Sprite[] frameImg = [];
    public Color[] GradeColor = [];

    /// <summary>
    /// Set by Ask before it reads CanPay, and read again by GoProcess.
    /// </summary>
    private bool isSingleDraw;

    private static QV_PlayerSelect Hangar => QV_PlayerSelect.Required;
    private static DataManager Data => DataManager.Required;

    private bool CanPay => isSingleDraw ? Hangar.CanGacha_1() : Hangar.CanGacha_11();

    protected override void OnEnable()
    {
        oneBtnText.SetNumber(Hangar.GetGacha_1_Crystal(), "N0");
        tenBtnText.SetNumber(Hangar.GetGacha_11_Crystal(), "N0");
        ShowShopFront();
    }

    protected override void OnFrame() => crystalText.SetNumber(Data.GetGameData().playerResource.crystal, "N0");

    public void SetUpgradeMenu_1() => Ask(isSingle: true, Hangar.GetGacha_1_Crystal(), "가차설명_1");

    public void SetUpgradeMenu_11() => Ask(isSingle: false, Hangar.GetGacha_11_Crystal(), "가차설명_11");

    public void GoProcess()
    {
        if (!CanPay)
            return;
        var faces = isSingleDraw ? [mCard_1] : mCard_11;
        // One draw for each face, so the number of faces decides the number of cards.
        var cards = Array.ConvertAll(faces, _ => GachaRules.Draw(Data.m_ShipEquiItemDataTable.elements));
        // Tests all the cards together before anything is granted or charged, so a refused draw
        // costs nothing.
        if (!GachaRules.HasRoom(Data.GetGameData(), cards, tab => TabManager.Required[tab].Capacity))
        {
            SlotManager.Tell(SlotManager.NoRoomTerm);
            return;
        }

        // The charge saves, so the cards and their price reach the disk together.
        foreach (var (face, card) in faces.Zip(cards))
        {
            Paint(face, card);
            GachaRules.Grant(Data.GetGameData(), card);
        }
        if (isSingleDraw)
            Hangar.ProcessGacha_1();
        else
            Hangar.ProcessGacha_11();
        ReportDraw(cards);
        Run(Revealing(isSingleDraw));
    }

    /// <summary>Gives the player cards for nothing, whether or not their tab has room: they show once there is. One save holds them all.</summary>
    public void UpdateGameDataForCardNum(int id, int count = 1)
    {
        for (var card = 0; card < count; card++)
            GachaRules.Grant(Data.GetGameData(), Data.shipEquipItemDctn[id]);
        Data.SaveFromGameDataIO(Data.GetGameData());
    }

    private static void ReportDraw(ShipEquiItemRowData[] cards)
    {
        // Leaving here keeps the key unset, so "First" goes out with the first draw that analytics
        // can hear.
        if (AnalyticsEventMgr.instance is not { } analytics)
            return;
        if (!Preferences.Has(HasDrawnKey))
        {
            // Only the key's presence is tested, so the stored zero carries no meaning.
            Preferences.SetInt(HasDrawnKey, 0);
            analytics.OnEvent_Summon("First");
        }
        // Two digits: one card reports "01", eleven report "11".
        analytics.OnEvent_Summon($"{cards.Length:00}");
        foreach (var card in cards)
            analytics.OnEvent_Summon(GradeEvents[GachaRules.GradeOf(card)]);
    }

    private void Ask(bool isSingle, int price, string question)
    {
        isSingleDraw = isSingle;
        if (!CanPay)
        {
            mCrystalBuyMenu.Open();
            return;
        }
        m_GachaMenu.lvText1In = $"{price}";
        m_GachaMenu.titleIn = Terms.Translate(question);
        m_GachaMenu.ViewerEnable();
    }

    private void Paint(QV_Card_Anim face, ShipEquiItemRowData card)
    {
        var grade = GachaRules.GradeOf(card);
        face.SetGrade(card.BaseGrade, GradeColor[grade]);
        face.SetName(card.Name);
        face.SetFrameImg(frameImg[grade]);
        // A card without a picture gets the default here instead of stopping a draw halfway
        // through its grants.
        face.SetIconImg(Data.shipEquipSpriteDctn.GetValueOrDefault(card.ID));
    }
}

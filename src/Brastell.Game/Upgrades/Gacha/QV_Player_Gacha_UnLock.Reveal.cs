/*
 * Stages a draw from the charging box to the turned cards. Revealing finishes a single card by
 * itself, but for the large draw it only lays the cards out and ends; they are then turned one at
 * a time or all together. Both ways record turned cards in mIsOpen and lead to the OK button,
 * which brings back the shop front.
 */
namespace Brastell.Game;

public sealed partial class QV_Player_Gacha_UnLock
{
    /// <summary>How long the box charges before it gives up its cards.</summary>
    public const float TeleportSeconds = 2f;

    public Node mLootCube = null!, mTeleportEffect = null!;

    /// <summary>The bursts of light that the one card and the eleven arrive in.</summary>
    public Node mLootCard = null!, mLootCard11 = null!;

    public QV_Card_Anim mCard_1 = null!;
    public Node mCard_11_P = null!;
    public QV_Card_Anim[] mCard_11 = [];
    public Node mGachaBtns = null!, mGacha2Btn = null!, mOkBtn = null!, mReturnMenuBtn = null!, mUpperLeftBtns = null!;

    /// <summary>
    /// Indexed like mCard_11, which therefore needs at least BigDraw cards.
    /// </summary>
    private readonly bool[] mIsOpen = new bool[BigDraw];
    /// <summary>
    /// While this is set, both ways of opening ignore further calls. Revealing clears it for the
    /// next draw.
    /// </summary>
    private bool isAllopenGo;

    public void OnGacha11OpenShow(int id)
    {
        // An open card is refused, so turning the last one by hand starts OfferingOk just once.
        if (isAllopenGo || mIsOpen[id])
            return;
        TurnOver(id);
        if (Array.TrueForAll(mIsOpen, open => open))
            Run(OfferingOk());
    }

    public void OnGacha11AllOpenShow()
    {
        if (isAllopenGo)
            return;
        isAllopenGo = true;
        Run(OpeningAll());
    }

    public void OnGachaOkBtn() => ShowShopFront();

    /// <summary>The box, a card face down over it, and the buttons.</summary>
    private void ShowShopFront()
    {
        // Stopped first, since a routine still waiting could otherwise switch its nodes on over
        // the shop front, as OfferingOk would the OK button.
        StopRoutines();
        ClearStage();
        mCard_1.Node.Active = true;
        ShowButtons(true);
    }

    private void ClearStage()
    {
        mTeleportEffect.Active = mLootCard.Active = mLootCard11.Active = mCard_11_P.Active = mGacha2Btn.Active = mOkBtn.Active = false;
        mLootCube.Active = true;
        mCard_1.Close();
    }

    private void ShowButtons(bool shown) => mGachaBtns.Active = mReturnMenuBtn.Active = mUpperLeftBtns.Active = shown;

    /// <summary>
    /// A single card takes about 2.6 seconds: 0.1 to settle, 2 to charge and 0.5 to be seen before
    /// the box and buttons return.
    /// </summary>
    private IEnumerator<Wait> Revealing(bool isSingle)
    {
        ShowButtons(false);
        ClearStage();
        mCard_1.Node.Active = isSingle;
        isAllopenGo = false;
        Array.Clear(mIsOpen);
        Array.ForEach(mCard_11, card => card.Close());
        yield return Wait.Seconds(0.1f);

        mTeleportEffect.Active = true;
        yield return Wait.Seconds(TeleportSeconds);

        mLootCube.Active = mTeleportEffect.Active = false;
        // The large draw ends here with the box and the shop buttons still hidden. ShowShopFront
        // brings them back after OK.
        if (!isSingle)
        {
            mLootCard11.Active = mCard_11_P.Active = mGacha2Btn.Active = true;
            yield break;
        }
        mLootCard.Active = true;
        TurnOver(mCard_1);
        yield return Wait.Seconds(0.5f);

        mLootCube.Active = true;
        mLootCard.Active = false;
        ShowButtons(true);
    }

    private IEnumerator<Wait> OpeningAll()
    {
        mGacha2Btn.Active = false;
        for (var id = 0; id < BigDraw; id++)
        {
            // Cards already turned by hand are passed over without a wait, so the rest follow one
            // another two frames apart.
            if (mIsOpen[id])
                continue;
            TurnOver(id);
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(1f);
        mLootCard11.Active = false;
        mOkBtn.Active = true;
    }

    private IEnumerator<Wait> OfferingOk()
    {
        yield return Wait.Seconds(1.1f);
        mGacha2Btn.Active = false;
        mOkBtn.Active = true;
    }

    /// <summary>
    /// Marks the card before turning it, so that the caller's test for the last card already counts
    /// this one.
    /// </summary>
    private void TurnOver(int id)
    {
        mIsOpen[id] = true;
        TurnOver(mCard_11[id]);
    }

    private void TurnOver(QV_Card_Anim card)
    {
        card.Open();
        Node.Get<QV_SoundEffectPlay>()?.OnSoundSfx();
    }
}

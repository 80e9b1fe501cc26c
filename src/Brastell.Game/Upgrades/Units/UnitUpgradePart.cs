/*
 * Runs the steps that the upgrade panels share, for the viewer's current item. Enabling a panel
 * takes the unit, clears old checks, offers material and fills the labels. SetUpgradeMenu shows
 * the preview. GoProcess shows the result and calls SetUpgradeMenuFinal, where a panel may really
 * change the unit through Grow. Subclasses supply the texts and choose the material.
 */
namespace Brastell.Game;

/// <summary>
/// A panel of the unit screen's upgrade area, which only developers can reach. Nothing here costs anything, and unless a panel
/// says otherwise it shows sample figures and changes nothing.
/// </summary>
public abstract class UnitUpgradePart : Component, IUpgradeStep, IMaterialUser
{
    private const int PercentPerGrade = 15;

    public UnitViewer viewer = null!;
    public Image selImage = null!;
    public Label selLevel = null!, sucessRate = null!;
    public QV_UpgradeMenu m_upgradeMenu1 = null!, m_upgradeMenu = null!;
    public int effectId;

    protected SlotItem Unit { get; private set; } = null!;
    protected SlotManager Grid => viewer.m_inventoryMgr.slotManager;

    /// <summary>The terms of the question and of the result.</summary>
    protected abstract (string Question, string Done) Titles { get; }

    protected virtual string Header => $"Lv.{Unit.CurrLevel}";
    protected virtual (string Before, string After) PreviewLevels => ResultLevels;
    protected abstract (string Before, string After) ResultLevels { get; }
    protected virtual (string Before, string After) PreviewFigures => (SampleFigures.B, SampleFigures.B);
    /// <summary>
    /// Repeats whatever CalculateSucessPorb last wrote to the label.
    /// </summary>
    protected virtual string Rate => sucessRate.Text;

    /// <summary>Whether it shows a chance. The chance decides nothing.</summary>
    protected virtual bool WeighsMaterial => false;

    protected override void OnEnable()
    {
        Unit = viewer.currItem!;
        // The old check mode and its checks go first, because OfferMaterial may switch on a new
        // one.
        Grid.CheckModeActiveOff();
        Grid.ClearCheckSelSlotItemList();
        OfferMaterial();
        SetInfoShow();
        CalculateSucessPorb();
    }

    /// <summary>
    /// Checked items of grades 0 and 2 give (1 + 3) * 15 = 60 %. With nothing checked the sum is 0.
    /// </summary>
    public void CalculateSucessPorb() => sucessRate.Text = WeighsMaterial
        ? $"<color=red>{Terms.Translate("성공율")}    {Grid.checkSelSlotItemList.Sum(entry => (entry.item.CurrGrade + 1) * PercentPerGrade)} %</color>"
        : "";

    public void SetUpgradeMenu()
    {
        m_upgradeMenu1.SetHeading(Titles.Question, Unit.Icon, PreviewLevels.Before, PreviewLevels.After, Rate);
        m_upgradeMenu1.SetColumns("", PreviewFigures.Before, PreviewFigures.After);
        m_upgradeMenu1.SetRtnMessageObj(Node);
        m_upgradeMenu1.ViewerEnable();
    }

    public void GoProcess()
    {
        // Must come before SetUpgradeMenuFinal, which may raise the level that ResultLevels reads.
        // Afterwards, a step from 4 to 5 would read as 5 to 6.
        m_upgradeMenu.SetHeading(Titles.Done, Unit.Icon, ResultLevels.Before, ResultLevels.After);
        SetUpgradeMenuFinal();
        // Refreshes the header, whose level may just have risen.
        SetInfoShow();
        m_upgradeMenu.effectId = effectId;
        m_upgradeMenu.ViewerEnable();
    }

    /// <summary>
    /// By default the tab opens without a check mode, so no material is asked for.
    /// </summary>
    protected virtual void OfferMaterial() => viewer.OpenShipTab();

    protected virtual void SetUpgradeMenuFinal() => m_upgradeMenu.SetColumns("", SampleFigures.A, "");

    protected void OfferOtherUnits()
    {
        viewer.OpenShipTab();
        // Marks the unit as the selected item, which the next call leaves out, so that it is not
        // offered as its own material.
        Grid.itemHandler.LastSelectedItem = Unit;
        Grid.CheckModeActiveExceptSelItem();
    }

    protected void OfferItems(string type)
    {
        viewer.OpenElseTab();
        Grid.CheckModeActiveElseItem(type);
    }

    /// <summary>Really raises the unit's stats, and saves.</summary>
    protected void Grow(StatGain[] gains, int fromLevel)
    {
        // The changes are worked out before Apply, while the unit still has its old stats.
        m_upgradeMenu.ShowChanges([.. gains.Select(gain => gain.On(Unit, fromLevel))], withGains: true);
        StatGain.Apply(gains, Unit, fromLevel);
        Unit.SetStatDicToStrUpdate();
        // Comes after the stats are applied and written back, so that the save holds the new ones.
        viewer.m_inventoryMgr.Commit();
        QV_PlayerSelect.Required.ShowFlightInfo();
    }

    private void SetInfoShow()
    {
        selImage.Sprite = Unit.Icon;
        selLevel.Text = Header;
    }
}

namespace Brastell.Game;

/// <summary>The terms in which a kind of step speaks, and the effect that crowns it.</summary>
/// <param name="Remark">Stands under the levels in the preview.</param>
public sealed record UpgradeWording(string Question, string Remark, string Done, string MaxTitle, string MaxMessage, int Effect)
{
    public static readonly UpgradeWording Level =
        new("레벨업진행메시지", "레벨업!", "레벨업성공", "레벨Max", "레벨업최고치도달메시지", QV_UpgradeMenu.LevelEffect);

    public static readonly UpgradeWording Reinforcement =
        new("강화를 진행하시겠습니까?", "", "강화 성공", "강화 Max", " 이미 강화 최고치에 도달 했습니다.", QV_UpgradeMenu.ReinforceEffect);
}

/// <summary>The road of every paid step: check the price, preview, and on Yes check again, charge, change, save and show the result.</summary>
public abstract class UpgradeScreen : Component, IUpgradeStep
{
    /// <summary>The confirm panel and the result panel, which several screens may share.</summary>
    public QV_UpgradeMenu m_upgradeMenu1 = null!, m_upgradeMenu = null!;

    protected static QV_PlayerSelect Hangar => QV_PlayerSelect.Required;

    /// <summary>What the last question was about (<see cref="Question"/>): the Yes answers it and no other.</summary>
    private object? asked;

    /// <summary>What would be upgraded; null if there is nothing to upgrade, or nothing to do it with.</summary>
    protected abstract SlotItem? Item { get; }

    protected abstract UpgradeWording Wording { get; }

    protected virtual string Remark => Terms.Translate(Wording.Remark);

    public void SetUpgradeMenu()
    {
        if (Approved() is not { } item)
            return;
        asked = Question(item);
        m_upgradeMenu1.SetHeading(Wording.Question, Picture(item), LevelText(item, 0), LevelText(item, 1), Remark);
        Preview(m_upgradeMenu1, Changes(item));
        m_upgradeMenu1.SetRtnMessageObj(Node);
        m_upgradeMenu1.ViewerEnable();
    }

    public void GoProcess()
    {
        if (Approved() is not { } item)
            return;

        // The item can change under an open question, as when the hangar's ship leaves the mount after its arrow was pressed,
        // and so can a price that follows something else, as a pilot's follows the ship.
        if (!Equals(Question(item), asked))
        {
            SetUpgradeMenu();
            return;
        }
        asked = null;
        var (before, after, changes) = (LevelText(item, 0), LevelText(item, 1), Changes(item));
        var pay = Bill(item);
        var succeeded = SetUpgradeMenuFinal(item);
        if (succeeded)
            item.SetStatDicToStrUpdate();

        // Paying saves the record, so the change goes into it first: no save may hold the price without the step, or the step without it.
        Holder.WriteTabs();
        pay();
        if (succeeded)
        {
            m_upgradeMenu.SetHeading(Wording.Done, Picture(item), before, after);
            Report(m_upgradeMenu, changes);
            ShowResult(Wording.Effect);
            Node.Get<QV_SoundEffectPlay>()?.OnSoundSfx();
        }
        else
        {
            ShowUnchanged(item, "강화실패", "강화실패메시지");
        }
        Save();
        Hangar.ShowFlightInfo();
    }

    /// <summary>If not, the hangar has told the player why.</summary>
    protected abstract bool CanPay(SlotItem item);

    protected abstract bool IsAtMax(SlotItem item);

    protected abstract string LevelText(SlotItem item, int stepsAhead);

    protected abstract IReadOnlyList<StatChange> Changes(SlotItem item);

    /// <summary>What takes the price, priced as the item stands before the step. Paying saves the record.</summary>
    protected abstract Action Bill(SlotItem item);

    /// <summary>The screen whose tabs hold the item.</summary>
    protected abstract InventoryScreen Holder { get; }

    /// <summary>Changes the item and its stat maps. False if the step failed its roll.</summary>
    protected abstract bool SetUpgradeMenuFinal(SlotItem item);

    protected abstract void Save();

    protected virtual Sprite? Picture(SlotItem item) => item.Icon;

    /// <summary>What a question is about: its item, by number and as it stood, and whatever else its price depends on.</summary>
    protected virtual object Question(SlotItem item) => (item.Number, LevelText(item, 0));

    protected virtual void Preview(QV_UpgradeMenu panel, IReadOnlyList<StatChange> changes) => panel.ShowChanges(changes, withGains: true);

    protected virtual void Report(QV_UpgradeMenu panel, IReadOnlyList<StatChange> changes) => panel.ShowChanges(changes, withGains: false);

    /// <summary>The item, if the step can be taken.</summary>
    private SlotItem? Approved()
    {
        if (Item is not { } item || !CanPay(item))
            return null;
        if (!IsAtMax(item))
            return item;
        ShowUnchanged(item, Wording.MaxTitle, Wording.MaxMessage);
        return null;
    }

    private void ShowUnchanged(SlotItem item, string title, string message)
    {
        m_upgradeMenu.SetHeading(title, Picture(item), LevelText(item, 0), LevelText(item, 0));
        m_upgradeMenu.ShowMessage(message);
        ShowResult(ConfirmViewer.NoEffect);
    }

    private void ShowResult(int effect)
    {
        m_upgradeMenu.effectId = effect;
        m_upgradeMenu.ViewerEnable();
    }
}

/*
 * Carries out what the equipment panel's buttons ask: levelling up, unlocking, and moving cards
 * between the grid and the quick slots. SetEquipUpgradeMenu previews a level-up, and GoProcess,
 * called back by its Yes, performs it; UnLock acts without a preview. Both change the card, write
 * the tabs to the record, let Hangar process the step, then commit. The install methods run
 * EquipInstallStart, which fades the icons, checks that the panel still shows the same card, and
 * lets Exchange move it.
 */
namespace Brastell.Game;

public sealed partial class ItemEquViewer : IUpgradeStep
{
    private const float SwapFadeSeconds = 0.12f;
    private const int NoEffect = -1;
    private const int LastReportedLevel = 10;

    /// <summary>The preview of a level-up, whose Yes calls <see cref="GoProcess"/>.</summary>
    public QV_UpgradeMenu? m_upgradeMenu1;

    /// <summary>
    /// Without this panel GoProcess changes nothing, and UnLock only closes the detail panel.
    /// </summary>
    public QV_UpgradeMenu? m_upgradeSuccess;

    public void EquipLeftInstall() => Run(EquipInstallStart(0, columnL!));

    public void EquipRightInstall() => Run(EquipInstallStart(1, columnR!));

    /// <summary>Shows what the next level would bring, and asks.</summary>
    public void SetEquipUpgradeMenu()
    {
        if (currItem is not { } item || !Hangar.CanEquipLvUpgrade(item) || m_upgradeMenu1 is not { } menu)
            return;
        if (IsAtMaxLevel(item))
        {
            // At the level cap there is nothing to preview: GoProcess shows its max-level message
            // and bills nothing.
            GoProcess();
            return;
        }
        FillLevelStep(menu, item, "레벨업진행메시지", isPreview: true);
        menu.SetRtnMessageObj(Node); // The panel is shared: its Yes goes to whoever opened it last.
        menu.ViewerEnable();
    }

    /// <summary>The confirmed level-up.</summary>
    public void GoProcess()
    {
        if (currItem is not { } item || m_upgradeSuccess is not { } result)
            return;
        if (IsAtMaxLevel(item))
        {
            FillMessage(result, item, "레벨Max", "레벨업최고치도달메시지", $"Lv.{item.CurrLevel}");
            ShowResult(result, celebrates: false);
        }
        else if (Hangar.CanEquipLvUpgrade(item))
        {
            // Filled before CurrLevel++, because the panel prints CurrLevel and CurrLevel + 1:
            // filled afterwards, a step from 3 to 4 would read Lv.4 to Lv.5.
            FillLevelStep(result, item, "레벨업성공", isPreview: false);
            var pay = Hangar.BillEquipLvUpgrade(item);
            item.CurrLevel++;
            CardStats.Update(item);
            m_inventoryMgr.WriteTabs(); // Paying saves the record: the new level goes into it first.
            pay();
            m_inventoryMgr.Commit();
            // Only even levels up to 10 are reported: reaching 4 sends "Lv4", while 5 and 12 send
            // nothing.
            if (item.CurrLevel % 2 == 0 && item.CurrLevel <= LastReportedLevel)
                AnalyticsEventMgr.instance?.OnEvent_Summon($"Lv{item.CurrLevel}");
            ShowResult(result, celebrates: true);
        }
    }

    public void UnLock()
    {
        // Kept here because Cancel clears currItem.
        var item = currItem;
        Cancel();
        if (item is not { IsLocked: true } || m_upgradeSuccess is not { } result || !Hangar.CanEquipUnLock(item))
            return;
        item.CurrLevel = 1;
        item.Cards++;
        m_inventoryMgr.WriteTabs();
        Hangar.ProcessEquipUnLock(item);
        m_inventoryMgr.Commit();
        FillMessage(result, item, "잠금해제성공", "장비잠금해제메시지", "Locked");
        ShowResult(result, celebrates: true);
    }

    /// <summary>
    /// A false result makes ButtonDownEquipOff tell the player that there is no room.
    /// </summary>
    protected override bool PutAway(SlotItem item) => m_QuickSlotMgr.itemHandler.Unequip(item);

    private static void FillLevelStep(QV_UpgradeMenu menu, SlotItem item, string titleTerm, bool isPreview)
    {
        menu.SetHeading(titleTerm, item.Icon, $"Lv.{item.CurrLevel}", $"Lv.{item.CurrLevel + 1}", isPreview ? Terms.Translate("레벨업!") : "");
        menu.ShowChanges([.. CardStats.HeldBy(item).Select(stat => new StatChange(stat.Term, Value(stat, 0), Value(stat, 1)))], isPreview);

        int Value(LevelledStat stat, int levelsUp) => stat.Shown(item, item.CurrLevel + levelsUp, item.CurrRFLevel, item.CurrGrade);
    }

    private static void FillMessage(QV_UpgradeMenu menu, SlotItem item, string titleTerm, string messageTerm, string before)
    {
        menu.SetHeading(titleTerm, item.Icon, before, $"Lv.{item.CurrLevel}");
        menu.ShowMessage(messageTerm);
    }

    private void ShowResult(QV_UpgradeMenu result, bool celebrates)
    {
        result.effectId = celebrates ? QV_UpgradeMenu.LevelEffect : NoEffect;
        result.ViewerEnable();
        if (celebrates)
            Node.Get<QV_SoundEffectPlay>()?.OnSoundSfx();
    }

    private IEnumerator<Wait> EquipInstallStart(int side, ItemColumn column)
    {
        // Both slots are noted before the fade, since the panel can change during it. With no
        // second quick slot, place is null for side 1 and nothing moves, but the icons still fade
        // back in.
        var (slot, place) = (currInventorySlot, m_QuickSlotMgr.selSlotList.ElementAtOrDefault(side));
        yield return Wait.For(Tween.Play(1f, 0f, SwapFadeSeconds, Fade));
        // The panel may have been closed, or opened for another card, during the fade.
        if (IsEnabled && slot is not null && slot == currInventorySlot && HoldsWhatIsShown(slot) && place is { isSelected: true })
            Exchange(slot, place);
        yield return Wait.For(Tween.Play(0f, 1f, SwapFadeSeconds, Fade));

        void Fade(float alpha) => column.face.slotIcon.Alpha = columnS.face.slotIcon.Alpha = alpha;
    }

    private void Exchange(InventorySlot slot, InventorySlot place)
    {
        // A full tab blocks the swap only if the card has Cards above 1; a single card can still
        // change places. That case must stay ahead of the general swap, which would match it too.
        // Two empty slots match no case.
        switch (slot.Item, place.Item)
        {
            case ({ } card, null):
                slot.itemHandler.Move(card, place);
                break;
            case (null, { } equipped):
                slot.itemHandler.Move(equipped, slot);
                break;
            case ({ Cards: > 1, Tab.IsFull: true }, not null):
                SlotManager.Tell(SlotManager.NoRoomTerm);
                break;
            case ({ } card, { } equipped):
                slot.itemHandler.Switch(card, equipped);
                break;
        }
        m_inventoryMgr.Commit();
    }
}

/*
 * Builds the ship room's view of the current ship: its name plate, figures, upgrade rows, unlock
 * offer, and the buttons to equipment and missions. AddShipPanel is the way in, and the helpers it
 * calls store their labels and nodes in hangar's fields as they build, so hangar can fill them
 * only afterwards. The upgrade, unlock and equipment buttons are made without a click action and
 * kept in this class's fields, which stay null until AddShipPanel has run.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// What the ship room says about the ship on the mount, and what can be bought for it.
public sealed partial class LobbyScene
{
    /// <summary>
    /// Shared by the panel and the buttons under it, which both keep 16 from the right edge and so
    /// line up. Portrait replaces it with wider values.
    /// </summary>
    private const float ShipPanelWidth = 372f;

    private Button shipLevelButton = null!, shipReinforceButton = null!, laserButton = null!, missileButton = null!;
    private Button unlockButton = null!, equipButton = null!;

    private void AddShipPanel()
    {
        var details = shipRoomUi.Add(new QV_FlightDetailInfo());
        // The same toggle opens the dialog from the info button and closes it from within, so the
        // dialog has to start hidden.
        details.mFlightInfo = AddPage(ShipDetails().Closable(details.OnShowDialogToggleBtn).Hidden(), DialogOrder);

        // The three icons stand 3 x 24 + 2 x 2 = 76 tall beside an 80-tall label, so the label's
        // text has to give attack, shield and health in that order.
        var summary = Card(
            Column(Icon(Icons.Attack, 24), Icon(Icons.Shield, 24), Icon(Icons.Health, 24)).Spaced(2),
            Label(out hangar.flightInfo).Aligned(Anchor.Left).Sized(0, 80).Wide(),
            IconButton(Icons.Info, details.OnShowDialogToggleBtn, 44).Named("Ship details")).Padded(14, 8).Wide();

        // A row is 340 wide because the panel's 372 loses 16 of padding on each side. In portrait
        // two columns and their gap take 2 x 340 + 6 = 686 of the panel's 712.
        hangar.mUpgradeBtns = Grid(1, 340, 64,
            Upgrade(Icons.Upgrade, "ShipLevel", hangar.levelRow, out shipLevelButton, costsStars: false),
            Upgrade(Icons.Shield, "ShipReinforce", hangar.reinforcementRow, out shipReinforceButton, costsStars: false),
            Upgrade(Icons.Laser, "ShipLaser", hangar.laserRow, out laserButton),
            Upgrade(Icons.Missile, "ShipMissile", hangar.missileRow, out missileButton)).Spaced(6).InPortrait(grid => grid.Columns(2));

        var panel = Panel(summary, hangar.mUpgradeBtns, UnlockOffer()).Named("Ship panel").Padded(16).Spaced(10).Width(ShipPanelWidth);
        // In portrait these stack up from the bottom edge. The buttons stand at 16 and are 76
        // tall, so they end at 92, and the panel begins at 108. The name plate at 412 leaves the
        // panel 304 units of height; a taller panel would run into it.
        shipRoomUi.With(
            NamePlate().At(Anchor.Bottom, -76, 24).InPortrait(plate => plate.At(Anchor.Bottom, 0, 412)),
            panel.At(Anchor.TopRight, -16, -TopBarHeight - 16).InPortrait(wide => wide.Padded(12, 14).Width(712).At(Anchor.Bottom, 0, 108)),
            WaysOn().At(Anchor.BottomRight, -16, 24).InPortrait(row => row.AsRow().Width(688).At(Anchor.Bottom, 0, 16)));
    }

    private Node NamePlate() => Row(
        IconButton(Icons.Left, goAnim.OnButtonPreviousShip, 68).Named("Previous ship"),
        Column(
            Title(out hangar.flightTerm).Sized(300, 40).Aligned(Anchor.Center),
            Divider(),
            Row(Note(out hangar.flightName), Label(out hangar.levelText).Small().Bold().Tinted(Theme.Amber)).Spaced(16))
            .Backed(Chrome.Panel).Padded(16, 10).Spaced(4),
        IconButton(Icons.Right, goAnim.OnButtonNextShip, 68).Named("Next ship")).Spaced(12);

    private Node WaysOn()
    {
        // Portrait sets this button beside Missions, so it takes the same height of 76.
        hangar.mWeaponEqipBtn = Secondary(Term("ShipEquipment"), null, Icons.Wrench).Named("Equipment").Wide().Out(out equipButton)
            .InPortrait(button => button.Height(76));

        // After a stage this presses itself, so that the player comes back to the map.
        hangar.mGameStartBtn = Primary(Term("Missions"), menu.OnButtonControlRoom, Icons.Planet).Named("Missions").Height(76).Wide()
            .With(new QV_SoundEffectPlay { isStartLobbyMode = true });
        // Depends on the order of Primary's children: the second one gets the large type.
        hangar.mGameStartBtn.Children[1].Large();
        return Column(hangar.mWeaponEqipBtn, hangar.mGameStartBtn).Spaced(12).Width(ShipPanelWidth);
    }

    private Node UnlockOffer()
    {
        hangar.mLockedBtn = Primary(Term("ShipUnlock"), null, Icons.Unlock).Named("Unlock ship").Out(out unlockButton);
        // Kept as one node that starts hidden, so the condition, the price and the button appear
        // and go together.
        return hangar.mLockedObj = Column(
            Row(Icon(Icons.Lock, 44).Tinted(Theme.Amber), Paragraph(out hangar.unlockCondition).Small().Aligned(Anchor.Left)).Width(320),
            Row(Amount(Icons.Crystal, out hangar.mUnLockGolds), Amount(Icons.Star, out hangar.mUnLockStars)).Spaced(24),
            Buttons(hangar.mLockedBtn).Width(340)).Spaced(12).Hidden();
    }

    private static Node Upgrade(Sprite icon, string term, UpgradeRow row, out Button button, bool costsStars = true)
    {
        // The prices sit in a node of their own, apart from the MAX mark, so that either can be
        // shown without the other. With costsStars false, as for ShipLevel and ShipReinforce,
        // row.stars is not set here.
        row.offer = Column(Cost(Icons.Gold, out row.gold)).Spaced(0).Aligned(Anchor.Right);
        if (costsStars)
            row.offer.Add(Cost(Icons.Star, out row.stars));
        return Row(
            Icon(icon, 40),
            Column(Label(Term(term)).Small().Bold(), Label(out row.level).Small().Tinted(Theme.Cyan)).Spaced(2).Aligned(Anchor.Left).Wide(),
            row.offer,
            row.maxMark = Label("MAX").Bold().Tinted(Theme.Amber).Hidden())
            .Named(term).Backed(Chrome.Secondary).Padded(14, 0).Spaced(12).Clickable(null).Out(out button);

        static Node Cost(Sprite currency, out Label number) => Row(Label(out number, "0").Small().Bold(), Icon(currency, 22)).Spaced(4);
    }

    /// <summary>
    /// Names and values are two separate labels of equal height, both aligned to the top. Their
    /// texts must break into lines alike, or a value ends up beside the wrong name.
    /// </summary>
    private Node ShipDetails() => Dialog(Term("ShipDetails"),
        Card(
            Label(out hangar.flightInfoDetail).Tinted(Theme.Muted).Aligned(Anchor.TopLeft).Sized(200, 228),
            Label(out hangar.flightInfoDetail_Val).Aligned(Anchor.TopRight).Sized(240, 228)).Padded(new Insets(24, 0, 24, 16)),
        Card(Icon(Icons.Boost, 36), Entry(Term("ShipBoost"), Label(out hangar.levelBoost).Tinted(Theme.Cyan))).Wide(),
        Note(Term("ShipDetailsHint")));
}

/*
 * Wires the lobby's upgrade buttons, card upgrades, gacha and rewards to the screens behind them.
 * The ship and pilot steps go through Step, which hands them one shared pair of dialogs, the
 * confirmation and the result, and returns the handler for their button. The card panels get the
 * same pair through MaterialPanels. AddInventories and AddPilotRoom must have run, because the
 * steps take the equipment and unit managers and put buttons on the pilot's card.
 */
using static Brastell.Content.Kit;
using static Brastell.Game.AudioIds;

namespace Brastell.Content;

public sealed partial class LobbyScene
{
    private const int GachaOrder = 200;
    private const int RewardOrder = 250;
    private const int UpgradeOrder = 290;

    private QV_UpgradeMenu upgradeConfirm = null!, upgradeResult = null!;

    partial void AddUpgrades()
    {
        // Comes first, because the steps below copy these two references and would otherwise copy
        // null.
        AddPage(Group("Upgrade panels", UpgradeDialogs.Confirm(out upgradeConfirm), UpgradeDialogs.Result(out upgradeResult)), UpgradeOrder);
        AddShipSteps();
        AddPilotSteps();
        AddCardSteps();
        AddGachaAndRewards();
        if (App.TestKeys)
            AddDeveloperSteps();
    }

    private void AddShipSteps()
    {
        shipLevelButton.Clicked = ShipStep(new QV_Player_Flight_LevelUp(), SoundsNames.LevelUp_Snd);
        shipReinforceButton.Clicked = ShipStep(new QV_Player_Flight_Intension(), SoundsNames.Intension_Snd);
        unlockButton.Clicked = ShipStep(new QV_Player_Flight_UnLock(), SoundsNames.LevelUp_Snd);
        laserButton.Clicked = ShipStep(new QV_Player_Laser_LevelUp { skillIcon = Icons.Laser }, SoundsNames.LevelUp_Snd);
        missileButton.Clicked = ShipStep(new QV_Player_MMissile_LevelUp { skillIcon = Icons.Missile }, SoundsNames.LevelUp_Snd);
    }

    private void AddPilotSteps()
    {
        // A level costs gold and stars, a reinforcement only gold; the out arguments give each
        // step the labels in which it writes its price.
        PilotUpgradeScreen level = new QV_Player_Pilot_LevelUp(), reinforcement = new QV_Player_Pilot_Intension();
        Offer(level, "UnitLevel", "Pilot level", Amount(Icons.Gold, out level.goldText), Amount(Icons.Star, out level.starText));
        Offer(reinforcement, "UnitReinforce", "Pilot reinforcement", Amount(Icons.Gold, out reinforcement.goldText));

        void Offer(PilotUpgradeScreen step, string term, string name, params Node[] price)
        {
            step.equipment = equipment.Manager;
            step.roster = roster;
            var button = Secondary(Term(term), Step(step, SoundsNames.Intension_Snd), null, [Spacer(), .. price]);
            // The pilot card already holds this column, so a button added now shows up there. The
            // step keeps the button it belongs to.
            step.button = pilotActions.Add(button.Named(name).Small().Padded(12, 0).Spaced(4).Wide());
        }
    }

    private void AddCardSteps()
    {
        var (viewer, panels) = (equipment.Viewer, new MaterialPanels(upgradeConfirm, upgradeResult));
        // Building the panels fills enhancement and transcendence, so this has to precede the
        // lines that hand them out.
        equipment.Stage.With(panels.Enhancement(viewer, out var enhancement), panels.Transcendence(viewer, out var transcendence));
        equipment.Manager.slotManager.mEquipIntension = enhancement;
        viewer.m_RFLVUpButton.Clicked = enhancement.Open;
        viewer.m_TransUpButton.Clicked = transcendence.Open;
        viewer.m_upgradeMenu1 = upgradeConfirm;
        viewer.m_upgradeSuccess = upgradeResult;
    }

    private void AddGachaAndRewards()
    {
        var page = AddPage(GachaScreen.Build(out var gacha, crystalOffer), GachaOrder);
        // The page is switched on directly, as its canvas stays active.
        AddMenuTile(Icons.Card, Term("GachaTile"), () => page.Active = true, "Gacha");
        AddPage(RewardScreens.Daily(out var daily, gacha), RewardOrder);
        // The tile needs the handler of the daily screen, and the screen needs the badge on the
        // tile, so the screen is built first and gets its badge afterwards.
        daily.badge = AddMenuTile(Icons.Gift, Term("DailyTile"), daily.OnButtonDailyReward, "Daily").Add(Badge().Hidden());
    }

    private void AddDeveloperSteps()
    {
        // One below the daily rewards, which gives 249: still above the gacha page at 200.
        AddPage(RewardScreens.Timed(out var openTimed), RewardOrder - 1);
        AddMenuTile(Icons.Clock, Term("TimedTile"), openTimed, "Timed");
        AddMenuTile(Icons.Upgrade, Term("FreeReinforce"), ShipStep(new QV_Player_Flight_Info(), SoundsNames.Intension_Snd), "Free reinforcement");

        var panels = new MaterialPanels(upgradeConfirm, upgradeResult);
        units.Stage.With(
            panels.UnitArea(units.ShipViewer, out var ships, new QV_ShipInfoPart(), new QV_ShipLevelUpPart(), new QV_ShipIntensionPart(),
                new QV_ShipEvolutionPart(), new QV_ShipTranscendencePart(), new QV_ShipAwakenPart(), new QV_ShipInstallChipPart()),
            panels.UnitArea(units.DroneViewer, out var drones, new QV_DronInfoPart(), new QV_DroneLevelUpPart(), new QV_DroneIntensionPart(),
                new QV_DroneEvolutionPart(), new QV_DroneTranscendencePart(), new QV_DroneAwakenPart(), new QV_DroneInstallChipPart()));
        units.ShipActions.Add(Danger(Term("UnitUpgrades"), ships.Open).Named("Unit upgrades"));
        units.DroneActions.Add(Danger(Term("UnitUpgrades"), drones.Open).Named("Unit upgrades"));
    }

    /// <summary>
    /// Step knows only the base class, so the units manager that ship steps need is set here,
    /// before the handler is given out.
    /// </summary>
    private Action ShipStep(ShipUpgradeScreen step, SoundsNames success)
    {
        step.units = units.Manager;
        return Step(step, success);
    }

    /// <summary>Gives a step a node of its own, since a Yes goes to every step on a node. Returns its button's handler.</summary>
    private Action Step(UpgradeScreen step, SoundsNames success)
    {
        // The names mislead: m_upgradeMenu1 is the question and m_upgradeMenu the result.
        step.m_upgradeMenu1 = upgradeConfirm;
        step.m_upgradeMenu = upgradeResult;
        // GetType gives the concrete class, so the node is called, say, QV_Player_Flight_LevelUp
        // and not UpgradeScreen.
        scene.Add(step.GetType().Name).With(step).WithSound(success, onEnable: false);
        return step.SetUpgradeMenu;
    }
}

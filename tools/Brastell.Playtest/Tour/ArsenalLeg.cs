/*
 * Launches one stage twice, each time with its own set of cards, and photographs the skills and
 * weapons which that set brings. Launch equips the cards before the stage begins, then protects
 * the ship so that it lasts through the pictures. Use presses a skill's button and waits a time
 * chosen for that skill before its picture.
 */
namespace Brastell.Playtest;

/// <summary>Every skill and side weapon in a busy stage that is watched from orbit, with drones out.</summary>
internal sealed class ArsenalLeg : TourLeg
{
    private const int Stage = 18;

    public override void Walk(GameDriver game)
    {
        // The amber coil's shots draw a trail.
        Launch(game, 1007, 2001, 2002, 3007, 3019, 4002, 4003);
        game.Shot("arsenal-cards");
        Use(game, "Missiles", "arsenal-missiles", after: 1.3f);
        Use(game, "Special shot", "arsenal-special-shot", after: 0.9f);
        ArcGunController.Required.ArcGunShoot();
        game.Seconds(0.5f);
        game.Shot("arsenal-arc");
        game.Seconds(2f);
        Use(game, "Clone attack", "arsenal-clones", after: 0.9f);
        var beam = Scenes.Require("Orbital beam").Require<OrbitalBeamLaser>();
        game.WaitUntil(() => beam.IsFiring, 12f);
        game.Seconds(0.4f);
        game.Shot("arsenal-orbital-beam");

        Launch(game, 2003, 2004, 3004, 3023, 4001);
        Use(game, "Boost", "arsenal-boost", after: 1.6f);
        // The laser's button is pressed only once there is a laser to use, which may take a while
        // after launch.
        game.WaitUntil(() => QV_PlayerSkillMgr.Required.laserSkillNum > 0, 40f);
        Use(game, "Laser", "arsenal-laser", after: 2.2f);
    }

    private static void Launch(GameDriver game, params int[] cards)
    {
        var stage = game.LaunchStage(Stage, prepare: record => FairLoadout.EquipCards(record, cards));
        var ship = stage.playerT!.Require<QV_PlayerController>();
        ship.SetAbsoluteDefence(true);
        game.Seconds(15.3f);
        ship.ActiveShield(true, hp: 1000);
        game.Frames();
    }

    private static void Use(GameDriver game, string button, string picture, float after)
    {
        game.Press(button);
        game.Seconds(after);
        game.Shot(picture);
        // Leaves a gap before the next skill: missiles, for one, get 2.3 seconds in all.
        game.Seconds(1f);
    }
}

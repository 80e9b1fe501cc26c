namespace Brastell.Game.Tests;

public sealed class PilotTests
{
    /// <summary>The gun in orbit marks the ship for seconds before it fires, and then hardly turns: a player is never burnt by it.</summary>
    [Fact]
    public void ThePilotKeepsOutOfTheLineThatTheOrbitalGunMarks()
    {
        using var game = new GameDriver(new() { Seed = 1 });
        var stage = game.LaunchStage(39, prepare: record => FairLoadout.Equip(record, 39));
        var (pilot, wounds, ship) = (new Pilot(), new Wounds(), stage.playerT!.Require<QV_PlayerController>());
        var gun = Scenes.FindComponent<OrbitalBeamLaser>()!;
        var firings = 0;
        for (var (end, wasFiring) = (Time.Now + 120f, false); Time.Now < end && ship.currentHP > 0; wasFiring = gun.IsFiring)
        {
            pilot.Act();
            wounds.Before(ship);
            game.Frames();
            wounds.After(ship);
            firings += gun.IsFiring && !wasFiring ? 1 : 0;
        }
        Assert.True(firings >= 2, $"The gun fired {firings} times.");
        Assert.DoesNotContain("orbital beam", wounds.Summary);
    }
}

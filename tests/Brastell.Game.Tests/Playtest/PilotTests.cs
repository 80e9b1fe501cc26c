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

    /// <summary>A shot that is drawn is seen as big as its picture and where it was a reaction ago; a collider with nothing drawn is not.</summary>
    [Fact]
    public void APersonSeesWhatIsDrawnAsBigAsItIsDrawnWhereItWasAReactionAgo()
    {
        using var game = new GameDriver(new() { Seed = 1 });
        var ship = game.LaunchStage(1).playerT!;
        game.Seconds(4f);
        var drawn = Node.Create("Drawn shot").With(BulletLooks.Enemy(EnemyShot.MagentaOrb, 3f));
        var hidden = Node.Create("Hidden shot").With(new SphereCollider { Radius = 2f, IsTrigger = true });
        drawn.Layer = GameLayers.EnemyBullet;
        hidden.Layer = GameLayers.EnemyBullet;
        var (eyes, radar, history) = (new Eyes(reactionSeconds: 0.15f), new Radar(), new List<(float Time, Vector2 FromView)>());
        var (lookedAt, lookedFrom) = (0f, Vector2.Zero);
        for (var frame = 0; frame < 60; frame++)
        {
            var view = Camera.Main!.Node.Position.XZ;
            drawn.Position = new(view.X - 30f + frame, ship.Position.Y, ship.Position.Z + 40f);
            hidden.Position = ship.Position + new Vector3(10f, 0f, 30f);
            game.Frames();
            history.Add((Time.RealNow, drawn.Position.XZ - Camera.Main.Node.Position.XZ));
            if (frame % 3 == 0)
            {
                lookedAt = Time.RealNow;
                lookedFrom = Camera.Main.Node.Position.XZ;
                eyes.Look(ship);
                radar.Look(ship);
            }
        }

        Assert.Contains(radar.Shots, shot => shot.Node == hidden);
        Assert.DoesNotContain(eyes.Shots, shot => shot.Node == hidden);
        var seen = Assert.Single(eyes.Shots, shot => shot.Node == drawn);
        var then = history.MinBy(entry => MathF.Abs(entry.Time - (lookedAt - 0.15f)));
        var expected = then.FromView + lookedFrom;
        Assert.True(Vector2.Distance(expected, seen.Place) < 0.5f, $"Seen at {seen.Place}, where it was {expected}, now at {drawn.Position.XZ}.");
        Assert.Equal(drawn.Require<FlareRenderer>().Bounds.Extents.X * 0.5f, seen.Radius, 0.01f);
        Assert.True(seen.Velocity.X > 40f, $"It moves at {seen.Velocity}.");
    }

    /// <summary>A person's finger drags no faster than a hand moves the ship, yet gets it about; after a video it flies on.</summary>
    [Fact]
    public void APersonsFingerMovesAtAHandsSpeedAndFliesOnAfterAVideo()
    {
        using var game = new GameDriver(new() { Seed = 2 });
        var stage = game.LaunchStage(1);
        var (pilot, ship) = (new PersonPilot(reactionMs: 250, seed: 2), stage.playerT!);
        var (fastest, travelled, before, wasHeld) = (0f, 0f, (Finger: Vector2.Zero, Ship: ship.Position.XZ), false);
        for (var end = Time.RealNow + 30f; Time.RealNow < end;)
        {
            pilot.Act();
            game.Frames();
            var now = (Finger: Input.Feed.Pointer, Ship: ship.Position.XZ - Vector2.UnitY * Battlefield.CameraZ);
            if (wasHeld && Input.Held(Key.MouseLeft))
            {
                fastest = MathF.Max(fastest, Vector2.Distance(before.Finger, now.Finger) / Time.RealDelta);
                travelled += Vector2.Distance(before.Ship, now.Ship);
            }
            before = now;
            wasHeld = Input.Held(Key.MouseLeft);
        }
        var (camera, sensitivity) = (Camera.Main!, ship.Require<QV_PlayerController>().sensitivity);
        var pixelsPerUnit = Vector2.Distance(camera.WorldToScreen(ship.Position).XY, camera.WorldToScreen(ship.Position + Vector3.UnitX).XY);
        Assert.InRange(fastest, 1f, Tactics.HandSpeed / sensitivity * pixelsPerUnit * 1.5f); // The all-seeing Pilot drags at 3,400 pixels a second.
        Assert.True(travelled > 200f, $"It took the ship {travelled} units.");

        stage.ShootDown();
        var flight = new Sortie(game, stage, pilot) { TakesContinues = true }.Fly();
        Assert.Equal(Outcome.Victory, flight.Outcome);
        Assert.Equal(1, flight.Continues);
    }

    /// <summary>The cards that the fair loadout draws by a stage are a run's own: the same seed draws the same, another seed others.</summary>
    [Fact]
    public void TheFairLoadoutDrawsItsCardsByTheRunsSeed()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var json = RecordJson.Write(DataManager.Required.GetGameData());

        Assert.Equal(Cards(seed: 1), Cards(seed: 1));
        Assert.NotEqual(Cards(seed: 1), Cards(seed: 2));

        string Cards(int seed)
        {
            var record = RecordJson.Read<GameDataIO>(json);
            FairLoadout.Equip(record, 30, seed);
            return string.Join(" ", record.EquippedItems.Select(card => $"{card.Id}:{card.CurrGrade}:{card.CurrRFLevel}"));
        }
    }

    /// <summary>Grown as a player grows them, each card that the fair loadout equips is still the one card that a player would own.</summary>
    [Fact]
    public void TheFairLoadoutsCardsAreOneCardEach()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var record = RecordJson.Read<GameDataIO>(RecordJson.Write(DataManager.Required.GetGameData()));
        FairLoadout.Equip(record, 30);
        var cards = record.EquippedItems.Take((int)LoadoutSlot.Pilot).Where(card => card.Id > 0).ToList();
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.Equal(1, ItemHandler.GetCardNumFromStat(card.Stat)));
    }

    /// <summary>
    /// A short run of each pilot with the fair loadout: the all-seeing one wins outright, a person with a reaction time wins with the continues
    /// that it takes. <c>scripts/playtest campaign</c> flies all the stages.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void EachPilotWinsAMiddleStage(int reactionMs)
    {
        using var game = new GameDriver(new() { Seed = 1 });
        var stage = game.LaunchStage(12, prepare: record => FairLoadout.Equip(record, 12));
        IPilot pilot = reactionMs > 0 ? new PersonPilot(reactionMs, seed: 1) : new Pilot();
        var flight = new Sortie(game, stage, pilot) { TakesContinues = reactionMs > 0 }.Fly();
        Assert.True(flight.Outcome == Outcome.Victory, $"{flight.Outcome} in wave {flight.Wave}: {flight.Wounds}");
    }
}

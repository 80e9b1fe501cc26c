/*
 * Plays the whole interaction scene through a GameDriver, with clicks and key taps in place of a
 * player. Input goes in at the driver, the scene reacts over the following frames, and the tests
 * look up components by type or root nodes by name to see what came of it. The scene starts with a
 * frigate leaving through the middle gate, and two tests rely on that gate being busy.
 */
namespace Brastell.Game.Tests;

public sealed class InteractionTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of this class for each test, so each one starts its
    /// own scene and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = new(new() { Scene = InteractionScene.Name });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickFiresBothLaunchersAtTheShieldWhichFallsBeforeTheCruiserIsHurt()
    {
        game.Seconds(1.5f); // Past the clock's first second, when nothing flies.
        var shield = Scenes.FindComponent<TRELK_Shields>()!;
        var cruiser = Scenes.FindComponents<StarshipHealth>().Single();
        var launchers = Scenes.FindComponents<DemoWeaponLauncher>();
        // A launcher's height shows its turn: it sits at 100 before the shot and at -100 after it.
        Assert.All(launchers, launcher => Assert.Equal(100f, launcher.Node.Position.Y));

        // The shield's place in the world is turned into screen coordinates, so the click lands on
        // it wherever the camera stands.
        game.Click(Camera.Main!.WorldToScreen(shield.Node.Position).XY);
        game.Frames();
        Assert.Equal(["Rocket_0001", "Torpedo_0001"], Scenes.FindComponents<GNXRocket>().Select(rocket => rocket.Node.Name).Order());
        Assert.All(launchers, launcher => Assert.Equal(-100f, launcher.Node.Position.Y));
        game.WaitUntil(() => Scenes.FindComponents<GNXRocket>().Count == 0, 10f);
        Assert.Equal(60f, shield.ShieldStrength);
        Assert.Equal(60f, cruiser.Health);

        // The loop ends when the shield falls, so no further volley is fired at the bare cruiser.
        // Its health must still be 60, which means that the last volley's surplus does not pass
        // through.
        for (var volley = 0; volley < 6 && shield.Active; volley++)
        {
            game.Click(Camera.Main.WorldToScreen(shield.Node.Position).XY);
            game.WaitUntil(() => Scenes.FindComponents<GNXRocket>().Count == 0, 10f);
        }
        Assert.False(shield.Active, "The shield still stands after the launchers fired.");
        Assert.All(shield.Node.GetAllInChildren<Renderer>(), bubble => Assert.False(bubble.Enabled, "The shield's bubble still shows after it fell."));
        Assert.Equal(60f, cruiser.Health);
    }

    [Fact]
    public void TheTestKeysBlowUpTheBattleshipCallShipsThroughEveryGateAndBuildInTheDock()
    {
        game.Frames();
        var keys = Scenes.FindComponent<InteractionScript>()!;
        game.Tap(Key.J);
        game.Tap(Key.B);
        game.Tap(Key.D);
        game.Frames();
        Assert.True(keys.DestructionScript!.DebrisModelGenerated, "The battleship did not break into debris.");
        Assert.Equal(2, Scenes.Active.Roots.Count(root => root.Name == "JumpgateSpawnEffect")); // The middle gate is busy.
        Assert.True(keys.StardockScript!.ShipInStarDock, "The dock holds no ship after its test key.");
        Assert.EndsWith("_CONSTRUCTING", keys.StardockScript.CurrentShipBeingBuilt!.Name);
        // Only the range is checked for the ship index: 0 to 3, both ends included.
        Assert.All((JumpgateController[])[keys.JumpgateScript!, keys.JumpgateTwoScript!, keys.JumpgateThreeScript!],
            gate => Assert.InRange(gate.TestShipIndex, 0, 3));
    }

    [Fact]
    public void AFrigateLeavesThroughTheMiddleGateAndCallsThroughItWaitForIt()
    {
        game.Frames();
        var gate = Scenes.FindComponent<InteractionScript>()!.JumpgateTwoScript!;
        // Held from the start, so that the wait below can watch this very ship go.
        var frigate = gate.StarshipToJumpOut!;
        Assert.True(gate.IsSendingOut, "The middle gate is not sending the frigate out.");
        // The call comes while the middle gate is still sending the frigate out, so that gate must
        // keep it rather than drop it.
        game.Tap(Key.J);
        game.WaitUntil(() => !frigate.IsLive(), 40f);
        Assert.Single(Scenes.Active.Roots, root => root.Name == "JumpOutSpawnEffect");
        // The other two gates answer the same key at once, so only effects within 1 unit of the
        // middle gate count. There is none on the frame the frigate vanishes; the kept call is
        // served one frame later.
        Assert.DoesNotContain(Scenes.Active.Roots, root => root.Name == "JumpgateSpawnEffect" && (root.Position - gate.Node.Position).Length() < 1f);
        game.Frames();
        Assert.Single(Scenes.Active.Roots, root => root.Name == "JumpgateSpawnEffect" && (root.Position - gate.Node.Position).Length() < 1f);
    }
}

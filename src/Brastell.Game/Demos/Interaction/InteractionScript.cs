namespace Brastell.Game;

/// <summary>The starship scene's test keys, each on release: D blows up a ship, J calls ships through the gates, B builds one in the dock.</summary>
public sealed class InteractionScript : Component
{
    /// <summary>Design indices 0 to 3, which every size class has.</summary>
    private const int Designs = 4;

    public GenerateDebrisOnDestroy? DestructionScript;
    public JumpgateController? JumpgateScript;
    public JumpgateController? JumpgateTwoScript;
    public JumpgateController? JumpgateThreeScript;
    public StardockController? StardockScript;

    protected override void OnFrame()
    {
        if (Input.Released(Key.D) && DestructionScript.Live() is { } ship)
            ship.SelfDestruct = true;
        if (Input.Released(Key.J))
        {
            foreach (var gate in (ReadOnlySpan<JumpgateController?>)[JumpgateScript, JumpgateTwoScript, JumpgateThreeScript])
            {
                if (gate.Live() is not { } live)
                    continue;
                live.TestShipIndex = Dice.Game.Range(0, Designs);
                live.TestSpawnStarship = true;
            }
        }
        if (Input.Released(Key.B) && StardockScript.Live() is { } dock)
            dock.TestBuildStarship = true;
    }
}

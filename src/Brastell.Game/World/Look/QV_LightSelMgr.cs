namespace Brastell.Game;

/// <summary>Switches on the stage's light rig.</summary>
public sealed class QV_LightSelMgr : Component
{
    /// <summary>By stage number, so the first belongs to no stage.</summary>
    public Node[] Lights = [];

    protected override void OnStart() => Lights.ShowOnly(Switches.Stage);
}

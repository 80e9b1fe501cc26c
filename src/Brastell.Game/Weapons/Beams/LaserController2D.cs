namespace Brastell.Game;

/// <summary>A harmless beam for flat scenes, which ends at the first thing in its way.</summary>
public sealed class LaserController2D : LayeredLaser
{
    protected override void OnCreate() => LayOut();

    protected override void OnFrame()
    {
        LayOut();
        if (!Physics.Raycast2D(Node.Position.XY, Node.Forward.XY, out var hit, length / LengthUnit * OvarAll_Size))
            return;
        CutAt(hit.Distance);
        ShowHit(hit.Point with { Z = 0f }, 1f);
    }
}

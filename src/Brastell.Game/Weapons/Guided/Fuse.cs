/*
 * Each frame checks the one condition that FuseType selects, and ends the missile when it holds.
 * The count restarts whenever the missile is switched on, so a reused one gets its full time.
 */
namespace Brastell.Game;

/// <summary>Ends a missile by time, by nearness to its target, or on its way down.</summary>
public sealed class Fuse : SkarvelBase
{
    private float m_timeCount;

    /// <summary>
    /// Height is a world Y in one mode, and in the other the reach of a downward ray that must find
    /// something.
    /// </summary>
    private bool IsLow => parent.HeightType == Skarvel.HeightTypes.Position
        ? Node.Position.Y < parent.Height
        : Physics.Raycast(Node.Position, Vector3.Down, out _, parent.Height, parent.LayerMask);

    protected override void OnEnable() => m_timeCount = 0f;

    protected override void OnFrame()
    {
        m_timeCount += Time.Delta;
        var goesOff = parent.FuseType switch
        {
            Skarvel.FuseTypes.Time => m_timeCount > parent.Time,
            Skarvel.FuseTypes.Proximity =>
                parent.FollowTarget is { } target && Vector3.Distance(target.Position, Node.Position) < parent.TargetDistance,
            Skarvel.FuseTypes.Height => parent.MoveVector.Y < 0f && IsLow,
            _ => false,
        };
        if (goesOff)
            EndMissile();
    }
}

namespace Brastell.Game;

/// <summary>How one bullet of a pattern sets off.</summary>
/// <param name="Angle">A launch angle, or a wave angle if it weaves; see <see cref="PyxUtil"/>.</param>
public readonly record struct PyxLaunch(float Angle, float Speed)
{
    /// <summary>Makes it turn toward a target.</summary>
    public (Node Target, float AngleSpeed)? Homing { get; init; }

    /// <summary>Makes it weave about its angle.</summary>
    public (float Speed, float RangeSize)? Wave { get; init; }
}

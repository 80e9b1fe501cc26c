namespace Brastell.Game;

/// <summary>How ground vehicles keep clear of other units.</summary>
internal static class Avoidance
{
    private const float Width = 8f;
    private const float ReachAhead = 50f;

    /// <summary>Straight on if nothing is in front; else half right, half left or back, whichever is free first.</summary>
    /// <param name="slant">How far to the side it looks, for each unit ahead.</param>
    public static Vector3 Heading(Node vehicle, float slant, float reachAside)
    {
        if (IsFree(vehicle, vehicle.Forward, ReachAhead))
            return Vector3.Forward;
        if (IsFree(vehicle, new(slant, 0f, 1f), reachAside))
            return new Vector3(1f, 0f, 1f).Normalized;
        return IsFree(vehicle, new(-slant, 0f, 1f), reachAside) ? new Vector3(-1f, 0f, 1f).Normalized : Vector3.Back;
    }

    private static bool IsFree(Node vehicle, Vector3 direction, float reach) =>
        !Physics.SphereCast(vehicle.Position, Width, direction, out _, reach, LayerMasks.Enemys);
}

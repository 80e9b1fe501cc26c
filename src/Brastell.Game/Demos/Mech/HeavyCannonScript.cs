namespace Brastell.Game;

/// <summary>A cannon whose firing animation calls <see cref="RaycastImpactPos"/> as each shell leaves.</summary>
public sealed class HeavyCannonScript : DemoWeaponEffects
{
    private const float Reach = 2000f;

    public Template? ImpactFx;
    public Node? RayCastOrigin;

    /// <summary>The layers that the shells pass through; every other layer stops them.</summary>
    public int layerMask = 1 << 10;

    protected override void OnCreate() => layerMask = ~layerMask;

    /// <summary>Bursts where the barrel points.</summary>
    public void RaycastImpactPos()
    {
        if (RayCastOrigin.Live() is { } origin && Physics.Raycast(origin.Position, origin.Forward, out var hit, Reach, layerMask))
            ImpactFx?.Spawn(hit.Point, Quaternion.Identity);
    }
}

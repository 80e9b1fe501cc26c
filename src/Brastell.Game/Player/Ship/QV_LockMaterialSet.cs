namespace Brastell.Game;

/// <summary>Dresses a whole model in one material and back: a locked ship in the hangar, or a blinking one in battle.</summary>
public sealed class QV_LockMaterialSet : Component
{
    public Material lockMaterial = null!;

    private (MeshRenderer Renderer, Material Material)[] flightMaterials = [];

    protected override void OnCreate() => SetFlightMaterials();

    /// <summary>Takes what the model wears now as its true look.</summary>
    public void SetFlightMaterials() =>
        flightMaterials = [.. Node.GetAllInChildren<MeshRenderer>().Select(renderer => (renderer, renderer.SharedMaterial))];

    public void SetLock(bool isLocked)
    {
        foreach (var (renderer, material) in flightMaterials)
            renderer.SharedMaterial = isLocked ? lockMaterial : material;
    }
}

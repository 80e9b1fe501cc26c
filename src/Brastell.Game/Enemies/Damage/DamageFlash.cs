namespace Brastell.Game;

/// <summary>Turns a unit red for a moment.</summary>
internal sealed class DamageFlash
{
    private const float Seconds = 0.2f;

    /// <summary>Under steady fire the unit shows its own colours for this long between flashes, so that it blinks.</summary>
    private const float Respite = 0.12f;

    private static readonly string[] UnflashedNames = ["EnginePart", "Debris", "Chunks"];

    // One material for all, so that flashing units are still drawn together. The glow keeps red hulls from hiding the flash.
    private static readonly PerRun<Material> Red = new(() => new(Shaders.Lit) { Name = "Damage", Color = Color.Red, Emission = new(0.5f, 0.16f, 0.12f) });

    private readonly MeshRenderer[] renderers;
    private readonly Material[] ownMaterials;
    private float endsAt = float.MinValue;
    private bool isOn;

    public DamageFlash(Node unit)
    {
        renderers = [.. unit.GetAllInChildren<MeshRenderer>().Where(renderer => !UnflashedNames.Any(renderer.Node.Name.Contains))];
        ownMaterials = new Material[renderers.Length];
    }

    public void Begin()
    {
        if (isOn || Time.Now < endsAt + Respite)
            return;
        (isOn, endsAt) = (true, Time.Now + Seconds);
        for (var i = 0; i < renderers.Length; i++)
            (ownMaterials[i], renderers[i].SharedMaterial) = (renderers[i].SharedMaterial, Red);
    }

    public void Update()
    {
        if (isOn && Time.Now >= endsAt)
            End();
    }

    public void End()
    {
        if (!isOn)
            return;
        isOn = false;
        for (var i = 0; i < renderers.Length; i++)
            renderers[i].SharedMaterial = ownMaterials[i];
    }
}

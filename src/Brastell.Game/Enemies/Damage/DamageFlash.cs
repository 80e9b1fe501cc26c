namespace Brastell.Game;

/// <summary>Turns a unit red for a moment.</summary>
internal sealed class DamageFlash(Node unit)
{
    private const float Seconds = 0.2f;

    /// <summary>Under steady fire the unit shows its own colours for this long between flashes, so that it blinks.</summary>
    private const float Respite = 0.25f;

    // One material for all, so that flashing units are still drawn together. The glow keeps red hulls from hiding the flash.
    private static readonly PerRun<Material> Red =
        new(() => new(Shaders.Lit) { Name = "Damage", Color = Color.Red, Emission = new(0.5f, 0.16f, 0.12f) });

    private readonly List<(MeshRenderer Renderer, Material Own)> flashed = [];
    private float endsAt = float.MinValue;

    public void Begin()
    {
        if (flashed.Count > 0 || Time.Now < endsAt + Respite)
            return;
        endsAt = Time.Now + Seconds;
        using var found = Scratch<MeshRenderer>.Borrow();
        foreach (var renderer in unit.GetAllInChildren(into: found.Items))
        {
            if (!Flashes(renderer.Node.Name))
                continue;
            flashed.Add((renderer, renderer.SharedMaterial));
            renderer.SharedMaterial = Red;
        }
    }

    public void Update()
    {
        if (flashed.Count > 0 && Time.Now >= endsAt)
            End();
    }

    public void End()
    {
        foreach (var (renderer, own) in flashed)
            renderer.SharedMaterial = own;
        flashed.Clear();
    }

    private static bool Flashes(string name) => !name.Contains("EnginePart") && !name.Contains("Debris") && !name.Contains("Chunks");
}

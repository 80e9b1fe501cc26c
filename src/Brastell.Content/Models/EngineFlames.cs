namespace Brastell.Content;

public static class EngineFlames
{
    private const float WidthPerNozzleRadius = 3f;

    /// <summary>A loose node with a jet in each of the model's nozzles, in its glow colour. Add it to the model's node.</summary>
    public static Node Flames(this Model model)
    {
        var flames = new Node(Mount.Engine);
        foreach (var nozzle in model.MountsNamed(Mount.Engine))
            flames.Add(nozzle.ToNode("Nozzle")).Add(Effects.EngineFlame(nozzle.Size * WidthPerNozzleRadius, model.Palette.Glow.Color));
        return flames;
    }
}

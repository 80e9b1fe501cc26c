namespace Brastell.Content;

/// <summary>Armoured blocks and plinths that the demos build their courses from.</summary>
public static class DemoProps
{
    private static readonly Dictionary<Vector3, Model> Plinths = [];

    private static Palette Concrete => new(hull: 0x7A8490, trim: 0x2C3440, accent: 0xE8A030, glow: 0x18B4FF);

    /// <summary>A bevelled block standing on y = 0 with hazard-striped edges and a lit strip round its top.</summary>
    public static Model Plinth(float width, float height, float length)
    {
        var size = new Vector3(width, height, length);
        if (!Plinths.TryGetValue(size, out var model))
            Plinths[size] = model = new($"Plinth {width}x{height}x{length}", Concrete, m =>
            {
                var (x, z) = (width / 2f, length / 2f);
                var inset = MathF.Min(0.4f, MathF.Min(x, z) * 0.2f);
                m.Slab(m.Hull.Rim(m.Trim), height, MathF.Min(0.12f, height * 0.2f), (-x, -z), (x, -z), (x, z), (-x, z));
                m.At(0, height, 0).Slab(m.Shade, 0.03f, 0.01f, (-x + inset, -z + inset), (x - inset, -z + inset), (x - inset, z - inset), (-x + inset, z - inset));
                m.At(0, height + 0.03f, -z + inset * 0.5f).Strip(0.08f, (-x + inset, 0, 0), (x - inset, 0, 0));
                m.Mirrored().At(x, height * 0.5f, 0).Turned(yaw: 90).Panel(m.Accent, MathF.Min(length * 0.6f, 3f), height * 0.5f);
            });
        return model;
    }
}

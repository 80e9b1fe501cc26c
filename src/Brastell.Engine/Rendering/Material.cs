namespace Brastell.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The names of the shaders that every scene can use.</summary>
public static partial class Shaders
{
    /// <summary>Sun, ambient, rim, glints and fog over vertex colours and finishes.</summary>
    public const string Lit = "Lit";

    /// <summary>Texture × vertex colour × tint.</summary>
    public const string Unlit = "Unlit";

    /// <summary>A keyword that keeps a material clear of the fog.</summary>
    public const string NoFog = "NO_FOG";

    /// <summary>A keyword that lays scorch marks over <see cref="Lit"/>: see Scorch.glsl.</summary>
    public const string Scorched = "SCORCHED";
}

/// <summary>A shader name with named properties. A property that was never set reads as the shader's default.</summary>
public sealed class Material(string shader) : IShared
{
    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_EmissionColor";
    public const string PaintProperty = "_PaintColor";
    public const string AccentProperty = "_AccentColor";
    public const string MainTextureProperty = "_MainTex";

    private static int made;

    private Dictionary<string, Vector4> values = [];
    private Dictionary<string, Texture?> textures = [];
    private Dictionary<string, Vector4[]>? arrays;
    private HashSet<string> keywords = [];

    public string Name { get; set; } = shader;
    public string Shader { get; set; } = shader;
    public Blend Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>False draws it over whatever stands in front.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>Among see-through things, a higher order is drawn later whatever its distance.</summary>
    public int Order { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>For a renderer's own instance, the shared material that it was made from; otherwise itself.</summary>
    public Material Source { get => field ?? this; private set; }

    /// <summary>Numbers materials as they are made. Where nothing else decides, the older one is drawn first.</summary>
    public int Serial { get; private set; } = Interlocked.Increment(ref made);

    /// <summary>Rises whenever a property is set.</summary>
    public int Version { get; private set; }

    /// <summary>The keywords that are on, apart by spaces. The shader sees each as a <c>#define</c>.</summary>
    public string Keywords { get; private set; } = "";

    /// <summary>The tint; white by default.</summary>
    public Color Color
    {
        get => GetColor(ColorProperty, Color.White);
        set => SetColor(ColorProperty, value);
    }

    /// <summary>Light added to the whole surface, as in a hit flash; black by default.</summary>
    public Color Emission
    {
        get => GetColor(EmissionProperty, Color.Black);
        set => SetColor(EmissionProperty, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    public bool Has(string property) => values.ContainsKey(property) || textures.ContainsKey(property);

    public bool TryGetValue(string property, out Vector4 value) => values.TryGetValue(property, out value);

    public float GetFloat(string property, float fallback = 0f) => values.TryGetValue(property, out var value) ? value.X : fallback;

    public Vector4 GetVector(string property) => values.GetValueOrDefault(property);

    public Color GetColor(string property, Color fallback = default) =>
        values.TryGetValue(property, out var v) ? new(v.X, v.Y, v.Z, v.W) : fallback;

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public ReadOnlySpan<Vector4> GetVectorArray(string property) => arrays?.GetValueOrDefault(property);

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetFloat(string property, float value) => SetVector(property, new(value, 0f, 0f, 0f));

    public void SetVector(string property, Vector4 value)
    {
        values[property] = value;
        Version++;
    }

    public void SetColor(string property, Color value) => SetVector(property, value.ToVector4());

    public void SetTexture(string property, Texture? texture)
    {
        textures[property] = texture;
        Version++;
    }

    /// <summary>The array is not copied, so later changes to it are drawn too.</summary>
    public void SetVectorArray(string property, Vector4[] array)
    {
        (arrays ??= [])[property] = array;
        Version++;
    }

    public void SetKeyword(string keyword, bool on)
    {
        if (on ? keywords.Add(keyword) : keywords.Remove(keyword))
            Keywords = string.Join(' ', keywords.Order(StringComparer.Ordinal));
    }

    /// <summary>A copy that can be changed on its own, and that remembers its <see cref="Source"/>.</summary>
    public Material Instance()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        copy.textures = new(textures);
        copy.keywords = [.. keywords];
        copy.Source = Source;
        copy.arrays = arrays is null ? null : new(arrays);
        copy.Serial = Interlocked.Increment(ref made);
        return copy;
    }
}

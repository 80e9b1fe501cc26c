namespace Brastell.Engine;

/// <summary>Assets by name. Each is made when first asked for and is then the same object for the whole run.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    static Resources() => Statics.ResetWith(Entries.Clear);

    public static IReadOnlyCollection<string> Names => Entries.Keys;

    public static void Register(string name, Func<object> make) => Entries.Add(name, new(make));

    public static void Register(string name, Template template) => Register(name, () => template);

    /// <summary>The asset, or null if there is none of that name and type. A name never reaches the disk.</summary>
    public static T? Find<T>(string name) where T : class => Entries.TryGetValue(name, out var entry) ? entry.Value as T : null;

    public static T Require<T>(string name) where T : class =>
        Find<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} named \"{name}\".");
}

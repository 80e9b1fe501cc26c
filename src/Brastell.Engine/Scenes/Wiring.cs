using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brastell.Engine;

/// <summary>
/// Finds what a scene or template forgot to wire: a field that its type declares never null, holding null in a component
/// that has started. A field that may stay empty says so with <c>?</c>.
/// </summary>
public static class Wiring
{
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, string Name)[]> NeverNull = new();

    /// <summary>"Radar on Ship: screen is empty", for every such field of a started component on an active node.</summary>
    public static List<string> Faults()
    {
        var faults = new List<string>();
        foreach (var component in Scenes.FindComponents<Component>())
        {
            if (!component.HasStarted || component.IsDestroyed)
                continue;
            foreach (var (field, name) in NeverNull.GetOrAdd(component.GetType(), NeverNullFields))
            {
                if (field.GetValue(component) is null)
                    faults.Add($"{component}: {name} is empty");
            }
        }
        return faults;
    }

    private static (FieldInfo, string)[] NeverNullFields(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var fields = new List<(FieldInfo, string)>();
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var property = BackedProperty(field);
                if (!field.FieldType.IsValueType && !IsMadeWhenRead(property) && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    fields.Add((field, property?.Name ?? field.Name));
            }
        }
        return [.. fields];
    }

    /// <summary>The property that the compiler made this field for, if it did.</summary>
    private static PropertyInfo? BackedProperty(FieldInfo field)
    {
        if (!field.Name.StartsWith('<') || !field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return null;
        var name = field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)];
        return field.DeclaringType!.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
    }

    /// <summary>Whether its own getter fills it on first read (<c>field ??= …</c>).</summary>
    private static bool IsMadeWhenRead(PropertyInfo? property) =>
        property?.GetMethod is { } getter && !getter.IsDefined(typeof(CompilerGeneratedAttribute));
}

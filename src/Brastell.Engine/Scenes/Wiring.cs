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
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> NeverNull = new();

    /// <summary>"Radar on Ship: screen is empty", for every such field of a started component on an active node.</summary>
    public static List<string> Faults()
    {
        var faults = new List<string>();
        foreach (var component in Scenes.FindComponents<Component>())
        {
            if (!component.HasStarted || component.IsDestroyed)
                continue;
            foreach (var field in NeverNull.GetOrAdd(component.GetType(), NeverNullFields))
            {
                if (field.GetValue(component) is null)
                    faults.Add($"{component}: {field.Name} is empty");
            }
        }
        return faults;
    }

    private static FieldInfo[] NeverNullFields(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var fields = new List<FieldInfo>();
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsValueType && !IsMadeWhenRead(field) && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    fields.Add(field);
            }
        }
        return [.. fields];
    }

    /// <summary>Whether it backs a property whose own getter fills it on first read (<c>field ??= …</c>).</summary>
    private static bool IsMadeWhenRead(FieldInfo field)
    {
        if (!field.Name.StartsWith('<') || !field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return false;
        var name = field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)];
        var getter = field.DeclaringType!.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)?.GetMethod;
        return getter is not null && !getter.IsDefined(typeof(CompilerGeneratedAttribute));
    }
}

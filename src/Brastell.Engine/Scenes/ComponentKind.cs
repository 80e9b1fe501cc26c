using System.Collections.Concurrent;
using System.Reflection;

namespace Brastell.Engine;

/// <summary>Sets when a component class is created, started and updated among the others: lower first, 0 by default.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>The callbacks of <see cref="Component"/>: each member names the method "On" + member.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    Step,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Pause,
    Quit,
    ContactEnter,
    ContactStay,
    ContactExit,
}

/// <summary>What the engine finds out once about each component class.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private readonly int handled;

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var method in level.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (method.IsVirtual && method.Name.StartsWith("On", StringComparison.Ordinal) && Enum.TryParse(method.Name.AsSpan(2), out Callback callback))
                    handled |= 1 << (int)callback;
            }
        }
        HandlesContacts = Handles(Callback.ContactEnter) || Handles(Callback.ContactStay) || Handles(Callback.ContactExit);
    }

    public static IEnumerable<Type> CreatedTypes => Known.Where(kind => kind.Value.WasCreated).Select(kind => kind.Key);

    public int Order { get; }

    public bool HandlesContacts { get; }

    /// <summary>Whether one has come to life in this process.</summary>
    public bool WasCreated { get; set; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    public bool Handles(Callback callback) => (handled & 1 << (int)callback) != 0;
}

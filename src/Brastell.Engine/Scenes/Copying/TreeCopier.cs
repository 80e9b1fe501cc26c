/*
 * Duplicates a node tree in two passes that share one map from source objects to their copies.
 * Node.CopyStructure first makes and pairs the nodes and blank components; then each component's
 * CopyPlan copies its settings, sending references through Translate. There a paired object
 * becomes its copy, an unpaired entity stays the same, and arrays, collections and plain objects
 * are duplicated when first met and paired too.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Brastell.Engine;

/// <summary>One deep copy of a node tree: first its structure, then every setting, re-pointed into the copy.</summary>
internal sealed class TreeCopier
{
    private static readonly Stack<TreeCopier> Spare = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static Node Copy(Node source)
    {
        if (source.IsDestroyed)
            throw new InvalidOperationException($"{source} was destroyed and cannot be copied.");
        // A copier returns to the stack only cleared and after a successful copy, so one abandoned
        // by an exception is not reused half full.
        var copier = Spare.TryPop(out var spare) ? spare : new();
        // All nodes and components must be paired before settings are read, or a reference to a
        // later sibling would pass for one outside the tree.
        var root = source.CopyStructure(copier);
        foreach (var (original, copy) in copier.components)
            CopyPlan.For(original.GetType()).CopyFields(original, copy, copier);
        copier.copies.Clear();
        copier.components.Clear();
        Spare.Push(copier);
        return root;
    }

    public void Pair(object source, object copy) => copies.Add(source, copy);

    public Component Blank(Component source)
    {
        var copy = (Component)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        Pair(source, copy);
        components.Add((source, copy));
        return copy;
    }

    /// <summary>What a field of the copy should hold where the source's holds <paramref name="value"/>.</summary>
    public object? Translate(object? value) => value switch
    {
        null or string or IShared => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Entity => value, // It lies outside the tree.
        Routine => null,
        Delegate callback => Repoint(callback),
        Array array => CopyArray(array),
        _ => CopyObject(value),
    };

    private object CopyObject(object source)
    {
        var plan = CopyPlan.For(source.GetType());
        if (plan.IsShared)
            return source;
        var copy = plan.NewObject(source);
        // Paired before its contents are read, so that cycles end: if A and B refer to each other,
        // B's field finds A's copy.
        Pair(source, copy);
        switch (source)
        {
            case IList list when plan.IsCollection:
                for (var i = 0; i < list.Count; i++)
                    ((IList)copy).Add(Translate(list[i]));
                break;
            case IDictionary map when plan.IsCollection:
                foreach (DictionaryEntry entry in map)
                    ((IDictionary)copy).Add(Translate(entry.Key)!, Translate(entry.Value));
                break;
            default:
                plan.CopyFields(source, copy, this);
                break;
        }
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        Pair(source, copy);
        // Clone has already copied flat elements; others still refer to the source's objects.
        if (!CopyPlan.IsFlat(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(Translate(source.GetValue(i)), i);
        }
        return copy;
    }

    private Delegate? Repoint(Delegate callback)
    {
        if (!callback.HasSingleTarget)
            return Delegate.Combine(Array.ConvertAll(callback.GetInvocationList(), Repoint));
        if (callback.Target is not { } target)
            return callback;
        // A lambda that captures only this also lands here, since it compiles to a method of the
        // component itself.
        if (copies.TryGetValue(target, out var copy))
            return Delegate.CreateDelegate(callback.GetType(), copy, callback.Method);
        // A lambda without captures has a compiler-generated target too, but one with no instance
        // fields, so it can be kept.
        if (target.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && target.GetType().GetFields().Any(field => !field.IsStatic))
            throw new InvalidOperationException($"The lambda {callback.Method.Name} captures variables, so a copy would act on its source. Use a method of a component.");
        return callback;
    }
}

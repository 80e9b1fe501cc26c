/*
 * Decides how objects of one type are duplicated and builds the code that does it. TreeCopier gets
 * a plan from For and follows it: a shared object is handed over as it is, a List or Dictionary is
 * refilled element by element, and anything else has its fields copied by a compiled delegate. For
 * fields that plain assignment cannot copy, that delegate calls back into TreeCopier.Translate.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Brastell.Engine;

/// <summary>How objects of one type are copied. Worked out and compiled once, because pools copy thousands of them.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private readonly Type type;

    private CopyPlan(Type type)
    {
        this.type = type;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        IsCollection = generic == typeof(List<>) || generic == typeof(Dictionary<,>);
        var fromFramework = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        // Stops framework containers such as HashSet, which would otherwise count as shared below
        // and leave source and copy changing the same set.
        if (fromFramework && !IsCollection && type.IsAssignableTo(typeof(System.Collections.IEnumerable)))
            throw new NotSupportedException($"A {type} cannot be a setting: use a list, an array or a dictionary, or make the field private.");
        IsShared = type.IsValueType ? IsFlat(type) : fromFramework && !IsCollection;
        CopyFields = IsShared || IsCollection ? static (_, _, _) => { } : Compile(type);
    }

    public bool IsShared { get; }

    public bool IsCollection { get; }

    /// <summary>Copies from the first object to the second: a component's settings, or all fields of a plain record.</summary>
    public Action<object, object, TreeCopier> CopyFields { get; }

    public static CopyPlan For(Type type)
    {
        if (!Plans.TryGetValue(type, out var plan))
            Plans.Add(type, plan = new(type));
        return plan;
    }

    /// <summary>Whether plain assignment is a whole copy of any value of this type.</summary>
    public static bool IsFlat(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(IShared))
        || (type.IsValueType && type.GetFields(OwnFields).All(field => IsFlat(field.FieldType)));

    /// <summary>
    /// No constructor runs for a plain object, so it needs no parameterless one; CopyFields then
    /// fills its instance fields.
    /// </summary>
    public object NewObject(object source) =>
        IsCollection ? Activator.CreateInstance(type)! : RuntimeHelpers.GetUninitializedObject(source.GetType());

    private static IEnumerable<FieldInfo> CopiedFields(Type type)
    {
        var isComponent = type.IsAssignableTo(typeof(Component));
        // GetFields on a derived type leaves out the private fields of its bases, so each level is
        // asked for its own.
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(OwnFields))
            {
                // Unmarked non-public fields of a component keep what its constructor gave them. A
                // copied StepSlot, for one, would claim a place in an update list that the copy
                // does not hold.
                if (!isComponent || field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
                    yield return field;
            }
        }
    }

    // Emitted rather than built as an expression tree, which could not write read-only fields.
    private static Action<object, object, TreeCopier> Compile(Type type)
    {
        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(object), typeof(object), typeof(TreeCopier)], typeof(CopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        // Unbox yields the address inside the box, so Stfld changes the boxed struct itself and
        // not a temporary.
        var asType = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in CopiedFields(type))
        {
            // An int field becomes copy.F = source.F, a list field copy.F = (its
            // type)copier.Translate(source.F). The target is pushed first because Stfld expects it
            // beneath the value.
            var translated = !IsFlat(field.FieldType);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(asType, type);
            if (translated)
                il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(asType, type);
            il.Emit(OpCodes.Ldfld, field);
            if (translated)
            {
                if (field.FieldType.IsValueType)
                    il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Call, typeof(TreeCopier).GetMethod(nameof(TreeCopier.Translate))!);
                il.Emit(OpCodes.Unbox_Any, field.FieldType);
            }
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, TreeCopier>>();
    }
}

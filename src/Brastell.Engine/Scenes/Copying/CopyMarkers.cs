namespace Brastell.Engine;

/// <summary>Marks assets, such as meshes, materials and table rows, that copies of a node refer to instead of duplicating.</summary>
public interface IShared;

/// <summary>
/// Marks a private field of a component as a setting, to be copied like a public one. For a setting that has to be a
/// property, write <c>[field: Copied]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

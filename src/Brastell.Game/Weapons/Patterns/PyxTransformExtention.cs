namespace Brastell.Game;

/// <summary>Shorthands for searching and posing nodes.</summary>
public static class PyxTransformExtention
{
    /// <summary>The first descendant of that name, depth first. Inactive ones count.</summary>
    public static Node? FindInChildren(this Node node, string name)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if ((child.Name == name ? child : child.FindInChildren(name)) is { } found)
                return found;
        }
        return null;
    }

    public static void SetLocalScale(this Node node, float x, float y, float z) => node.LocalScale = new(x, y, z);

    public static void SetEulerAnglesY(this Node node, float yaw) => node.EulerAngles = node.EulerAngles with { Y = yaw };

    public static void SetEulerAnglesZ(this Node node, float roll) => node.EulerAngles = node.EulerAngles with { Z = roll };
}

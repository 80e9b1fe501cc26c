namespace Brastell.Game;

/// <summary>Undoes its parent's scale, so that what it holds keeps its size while the parent grows or shrinks.</summary>
public sealed class ForceScale : Component
{
    protected override void OnFrame()
    {
        var outer = Node.Parent?.LocalScale ?? Vector3.One;
        Node.LocalScale = new(Inverse(outer.X), Inverse(outer.Y), Inverse(outer.Z));
    }

    // A parent squashed flat to nothing would make its child infinitely large: it stays as it is on that axis.
    private static float Inverse(float scale) => scale == 0f ? 1f : 1f / scale;
}

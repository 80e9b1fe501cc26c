/*
 * Queues one mesh with its shared material; without a mesh it draws nothing.
 */
namespace Brastell.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>
    /// Placed by WorldMatrix, not DrawMatrix; IsSeenIn shifts it to the drawn position.
    /// </summary>
    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    public override void Draw(DrawList list)
    {
        if (Mesh is not null)
            list.AddMesh(Mesh, SharedMaterial, Node.DrawMatrix);
    }
}

namespace Brastell.Game;

/// <summary>One ghost of a <see cref="MotionTrail"/>. It switches itself off when it has faded.</summary>
public sealed class MotionTrailRenderer : Component
{
    private const double Faded = 1.1;

    internal void Appear(Node target, MotionTrail trail)
    {
        var renderer = Node.Require<MeshRenderer>();
        renderer.Mesh = target.Require<MeshRenderer>().Mesh;
        Node.SetPose(target.Position, target.Rotation);
        Node.Active = true;
        Run(MaterialColorAnimation(renderer.OwnMaterial, trail));
    }

    // A ghost that is switched off along with its parent would otherwise never be free again.
    protected override void OnDisable() => Node.Active = false;

    private IEnumerator<Wait> MaterialColorAnimation(Material material, MotionTrail trail)
    {
        for (var value = 0f; value < Faded; value += trail.ValueDetail)
        {
            material.SetFloat(trail.ValueName, value);
            yield return Wait.Seconds(trail.ValueTimeDelay);
        }
        Node.Active = false;
    }
}

namespace Brastell.Game;

/// <summary>A land unit is a plain box to shots. Its meshes are switched on only to find where scorch marks belong.</summary>
public sealed class QV_DmgMeshColliderCtrl : Component
{
    private readonly List<MeshCollider> meshcols = [];

    protected override void OnEnable()
    {
        meshcols.Clear();
        Node.GetAllInChildren(into: meshcols);
        Node.Get<BoxCollider>()?.Enabled = true;
        EnableMeshes(false);
    }

    public void SwitchingDamageMode(bool temp)
    {
        Node.Get<Body>()?.IsKinematic = temp;
        EnableMeshes(temp);
    }

    public void AllColliderOff()
    {
        Node.Get<BoxCollider>()?.Enabled = false;
        EnableMeshes(false);
    }

    private void EnableMeshes(bool enabled)
    {
        foreach (var mesh in meshcols)
            mesh.Live()?.Enabled = enabled;
    }
}

namespace Brastell.Game;

/// <summary>Makes a capital ship's meshes solid targets, so that shots strike its real shape.</summary>
public sealed class QV_ColliderTriggerOnOff : Component
{
    /// <summary>How the camera moves in the fight: see <see cref="QV_GameController.bossActionType"/>.</summary>
    public int bossType;

    protected override void OnCreate()
    {
        foreach (var mesh in Node.GetAllInChildren<MeshCollider>())
        {
            mesh.Node.Tag = Tags.EnemySkyBoss;
            if (mesh.Enabled)
                mesh.IsTrigger = false;
        }
    }
}

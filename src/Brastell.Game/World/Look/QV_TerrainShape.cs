namespace Brastell.Game;

/// <summary>Dresses a world in one of its seven looks. The landmarks on this node also grow from one look to the next.</summary>
public sealed class QV_TerrainShape : Component
{
    /// <summary>From 0. In a battle, the land-unit manager chooses.</summary>
    public int materialID;

    public float posy = -15f;
    public bool isSkyBoxChg;

    /// <summary>By look.</summary>
    public List<Material> mMatSkyBox = [], mMaterials = [], mMatBigmountain = [], mMatRocks = [];

    public List<Renderer> mMeshRenderer = [], mMeshBigmountain = [], mMeshRocks = [];

    /// <summary>By look; only one is shown.</summary>
    public List<Node> mIslands = [];

    private int prevValue;

    protected override void OnStart()
    {
        SetMaterials();
        if (isSkyBoxChg && mMatSkyBox.Count > 0)
            Node.Scene!.Sky = mMatSkyBox[materialID % mMatSkyBox.Count];
    }

    protected override void OnFrame()
    {
        if (materialID != prevValue)
            SetMaterials();
    }

    public void SetMaterials()
    {
        prevValue = materialID = QV_LandUnitMgr.instance?.stageMaterialID ?? materialID;
        Node.LocalScale = new(1.2f + materialID * 0.05f, 1.4f + materialID * 0.15f, Node.LocalScale.Z);
        Node.LocalPosition = Node.LocalPosition with { Y = posy + materialID * 1.25f };
        Dress(mMeshRenderer, mMaterials);
        Dress(mMeshBigmountain, mMatBigmountain);
        Dress(mMeshRocks, mMatRocks);
        if (materialID < mIslands.Count)
            mIslands.ShowOnly(materialID);
    }

    private void Dress(List<Renderer> renderers, List<Material> looks)
    {
        if (materialID >= looks.Count)
            return;
        foreach (var renderer in renderers)
            renderer.SharedMaterial = looks[materialID];
    }
}

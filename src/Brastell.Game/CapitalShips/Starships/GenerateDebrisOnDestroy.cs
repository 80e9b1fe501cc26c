namespace Brastell.Game;

/// <summary>Turns a starship or a wave gate into a wreck that sheds its parts one after another.</summary>
public sealed class GenerateDebrisOnDestroy : Component
{
    public StarshipTypes StarshipType = StarshipTypes.Small;
    public StarshipDebrisColors StarshipColoring = StarshipDebrisColors.Gray;

    /// <summary>What was switched off while a copy fell apart in its place.</summary>
    private readonly List<Component> hidden = [];
    private float fallBackOrForwardSpeed;

    /// <summary>Asks for <see cref="DestroyStarship"/> in the next frame.</summary>
    public bool SelfDestruct { get; set; }

    public bool DebrisModelGenerated { get; private set; }

    protected override void OnEnable()
    {
        if (hidden.Count == 0)
            return;
        hidden.ForEach(part => part.Enabled = true);
        hidden.Clear();
        DebrisModelGenerated = false;
    }

    protected override void OnFrame()
    {
        if (SelfDestruct)
            DestroyStarship();
        if (fallBackOrForwardSpeed > 0f)
            Node.Position += Vector3.Back * (fallBackOrForwardSpeed * Time.Delta);
    }

    public void DestroyStarship()
    {
        SelfDestruct = false;
        if (DebrisModelGenerated)
            return;
        if (Node.GetInParents<QV_ContactForEnemy>() is null)
            GenerateDebrisModel();
        else
            WreckACopy();
    }

    /// <summary>A pooled unit needs its model for its next life, so it only hides it.</summary>
    private void WreckACopy()
    {
        var copy = Node.Spawn();
        copy.LocalScale = Node.WorldScale;
        copy.Require<GenerateDebrisOnDestroy>().GenerateDebrisModel();

        hidden.AddRange(Node.GetAllInChildren<Component>().Where(part => part is (Renderer or Collider) and { Enabled: true }));
        hidden.ForEach(part => part.Enabled = false);
        DebrisModelGenerated = true;
    }

    private void GenerateDebrisModel()
    {
        DebrisModelGenerated = true;
        fallBackOrForwardSpeed = Dice.Game.Range(0.5f, 0.75f);
        Node.Get<StarshipMovement>()?.Enabled = false;
        Node.Get<CarrierManager>()?.Enabled = false;
        Node.GetAllInChildren<CarrierBay>().ForEach(bay => bay.Enabled = false);
        Node.GetAllInChildren<MeshCollider>().ForEach(collider => collider.Enabled = false);
        Node.GetAllInChildren<ParticleSystem>().ForEach(system => system.Stop()); // Its engines go dark.

        var parts = Node.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Node);
        StarshipDestructionManager.GlobalAccess?.GetDebrisMaterials(StarshipType, StarshipColoring, Node.Add<GNXStarshipDebris>(), parts);
    }
}

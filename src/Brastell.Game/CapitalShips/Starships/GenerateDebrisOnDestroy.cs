namespace Brastell.Game;

/// <summary>Turns a starship or a wave gate into a wreck that sheds its parts one after another.</summary>
public sealed class GenerateDebrisOnDestroy : Component
{
    public StarshipTypes StarshipType = StarshipTypes.Small;
    public StarshipDebrisColors StarshipColoring = StarshipDebrisColors.Gray;

    private float fallBackOrForwardSpeed;

    /// <summary>Asks for <see cref="DestroyStarship"/> in the next frame.</summary>
    public bool SelfDestruct { get; set; }

    public bool DebrisModelGenerated { get; private set; }

    /// <summary>The model of a pooled unit, switched off because a copy of it is falling apart in its place.</summary>
    private bool IsPartOfPooledUnit => Node.Parent?.GetInParents<QV_ContactForEnemy>() is not null;

    protected override void OnFrame()
    {
        if (SelfDestruct)
            DestroyStarship();
        if (DebrisModelGenerated)
            Node.Position += Vector3.Back * (fallBackOrForwardSpeed * Time.Delta);
    }

    public void DestroyStarship()
    {
        SelfDestruct = false;
        if (!DebrisModelGenerated)
            GenerateDebrisModel();
    }

    private void GenerateDebrisModel()
    {
        DebrisModelGenerated = true;
        fallBackOrForwardSpeed = Dice.Game.Range(0.5f, 0.75f);
        Node.Get<StarshipMovement>()?.Enabled = false;
        Node.Get<CarrierManager>()?.Enabled = false;
        Node.GetAllInChildren<CarrierBay>().ForEach(bay => bay.Enabled = false);
        Node.GetAllInChildren<MeshCollider>().ForEach(collider => collider.Enabled = false);

        var parts = Node.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Node);
        StarshipDestructionManager.GlobalAccess?.GetDebrisMaterials(StarshipType, StarshipColoring, Node.Add<GNXStarshipDebris>(), parts);
    }
}

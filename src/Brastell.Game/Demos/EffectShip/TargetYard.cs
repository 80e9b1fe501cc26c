namespace Brastell.Game;

/// <summary>
/// Keeps a range of targets stocked: a drone on each empty post a while after the last one burst, and now and then a cruiser
/// that crosses the yard from its edge.
/// </summary>
public sealed class TargetYard : Component
{
    public Template? drone;
    public Template? cruiser;

    /// <summary>The places where drones hover; a drone is a child of its post.</summary>
    public List<Node> posts = [];

    public float restock = 3f;
    public float cruiserEvery = 4f;

    /// <summary>From the middle of the yard to where cruisers come in.</summary>
    public float radius = 220f;

    private readonly Dictionary<Node, float> emptySince = [];
    private float sinceCruiser;

    protected override void OnStart()
    {
        foreach (var post in posts)
            Stock(post);
    }

    protected override void OnFrame()
    {
        foreach (var post in posts)
        {
            if (post.Children.Any(static child => child.IsLive()))
                continue;
            var since = emptySince.GetValueOrDefault(post) + Time.Delta;
            emptySince[post] = since;
            if (since >= restock)
                Stock(post);
        }

        sinceCruiser += Time.Delta;
        if (cruiser is null || sinceCruiser < cruiserEvery)
            return;
        sinceCruiser = 0f;
        var dice = Dice.Game;
        var bearing = dice.Range(0f, 360f);
        var from = Node.Position + Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward * radius;
        var across = (Node.Position + new Vector3(dice.Spread(60f), 0f, dice.Spread(60f)) - from).Normalized;
        // A cruiser goes along its own down axis, so its up points back where it came from.
        cruiser.Spawn(from, Quaternion.Look(Vector3.Up, -across), Node);
    }

    private void Stock(Node post)
    {
        emptySince[post] = 0f;
        drone?.Spawn(post);
    }
}

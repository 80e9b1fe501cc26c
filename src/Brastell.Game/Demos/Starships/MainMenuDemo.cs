namespace Brastell.Game;

/// <summary>Sends a stream of random ships past the starship menu.</summary>
public sealed class MainMenuDemo : Component
{
    public DemoController? DemoControlScript;

    /// <summary>Only shows off what the scene holds: no ships are sent past.</summary>
    public bool IsShowoffController;

    public float spawnTimerFreq = 5f;

    private float spawnTimer;

    /// <summary>The ships sent past, which go once they are out of sight.</summary>
    public List<Node> spawnedStarships { get; } = [];

    protected override void OnFrame()
    {
        spawnedStarships.RemoveAll(ship => !ship.IsLive());
        if (IsShowoffController || (spawnTimer += Time.Delta) < spawnTimerFreq)
            return;
        spawnTimer = 0f;
        if (DemoControlScript.Live() is { } demo)
            SendPast(demo);
    }

    private void SendPast(DemoController demo)
    {
        var size = Dice.Game.Range(0, 100) switch { < 25 => StarshipTypes.Small, < 50 => StarshipTypes.Medium, < 75 => StarshipTypes.Large, _ => StarshipTypes.Carrier };
        var scheme = Dice.Game.Range(0, 100) switch
        {
            < 10 => ColorSchemeTypes.Red,
            < 20 => ColorSchemeTypes.Gray,
            < 45 => ColorSchemeTypes.Green,
            < 65 => ColorSchemeTypes.Purple,
            < 75 => ColorSchemeTypes.Blue,
            _ => ColorSchemeTypes.Teal,
        };
        var ship = demo.SpawnMainMenuShip(null, size, Dice.Game.Range(0, size == StarshipTypes.Small ? 5 : 4), scheme);
        ship.Position = new(Dice.Game.Range(-30, 30), Dice.Game.Range(-35, 35), Dice.Game.Range(-160, -120));
        var movement = ship.Require<StarshipMovement>();
        (movement.FlyForward, movement.Speed) = (true, Dice.Game.Range(10, 20));
        // Out of sight it goes, whichever scene came first.
        ship.Require<StarshipHealth>().MainMenuShip = true;
        spawnedStarships.Add(ship);
    }
}

namespace Brastell.Game;

/// <summary>Sends a stream of random ships past the starship menu.</summary>
public sealed class MainMenuDemo : Component
{
    private const float ClickReach = 500f;

    public DemoController? DemoControlScript;

    /// <summary>Only shows off what the scene holds: no ships are sent past.</summary>
    public bool IsShowoffController;

    public float spawnTimerFreq = 5f;

    /// <summary>Each fires at whatever is clicked.</summary>
    public List<DemoWeaponLauncher> WeaponLaunchers = [];

    private float spawnTimer;

    /// <summary>The ships sent past, which go once they are out of sight.</summary>
    public List<Node> spawnedStarships { get; } = [];

    protected override void OnFrame()
    {
        spawnedStarships.RemoveAll(ship => !ship.IsLive());
        if (Input.Released(Key.MouseLeft))
            FireAtClicked();
        if (IsShowoffController || (spawnTimer += Time.Delta) < spawnTimerFreq)
            return;
        spawnTimer = 0f;
        if (DemoControlScript.Live() is { } demo)
            SendPast(demo);
    }

    private void FireAtClicked()
    {
        if (Camera.Main is not { } eye || !Physics.Raycast(eye.ScreenToRay(Input.PointerPosition), out var hit, ClickReach))
            return;
        Log.Info($"Clicked on: {hit.Node.Name}");
        foreach (var launcher in WeaponLaunchers)
            launcher.Live()?.FireWeapon(hit.Node);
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
        movement.FlyForward = true;
        movement.Speed = Dice.Game.Range(10, 20);
        // Out of sight it goes, whichever scene came first.
        ship.Require<StarshipHealth>().MainMenuShip = true;
        spawnedStarships.Add(ship);
    }
}

namespace Brastell.Game;

/// <summary>
/// A ring gate that brings starships in (a flash, then a ship shoots out of it, stretching from flat to its full length) and
/// can send one out (the ship lines up in front of it, flies in and shrinks away). Its rings turn against each other.
/// </summary>
public sealed partial class JumpgateController : Component
{
    private const float ComingThroughGrowth = 1f;

    /// <summary>The largest class this gate lets through. It also sets how far behind it ships start, and how fast they come.</summary>
    public StarshipTypes MaxShipSpawnSize = StarshipTypes.Large;

    /// <summary>The rings that turn: the first one way, all the others the other way.</summary>
    public List<Node> LocalRotationSections = [];

    public bool RandomizeRotationAngles = true;
    public float randomChangeTimerFreq = 1f;
    public float LocalRotationSpeedMIN = 2.5f;
    public float LocalRotationSpeedMAX = 5f;

    public Template? JumpgateSpawnEffectPrefab;
    public Template? JumpOutEffectPrefab;

    /// <summary>Asks for a ship, as <see cref="SpawnStarship"/> does, in the first frame in which none is being sent out.</summary>
    public bool TestSpawnStarship;

    /// <summary>Ships that have come through leave again at warp speed.</summary>
    public bool DestroySpawnedStarship;

    public StarshipTypes TestTypeToSpawn = StarshipTypes.Small;
    public ColorSchemeTypes TestColorToSpawn;
    public int TestShipIndex;

    /// <summary>The ship to bring in. With a template table in the scene it is looked up afresh for each ship.</summary>
    public Template? TestShipToSpawnPrefab;

    public float spawnDelayTimerFreq = 1.75f;

    /// <summary>Setting it sends that ship out through the gate.</summary>
    public Node? StarshipToJumpOut;

    public float jumpMoveToPosSpeed = 0.5f;
    public float jumpOutDelayTimerFreq = 1.5f;

    private readonly List<Node> spawnedShipsToUpdate = [];
    private bool canSpawn = true;
    private float spawnDelayTimer;
    private float randomChangeTimer;
    private float currentRotationSpeed = 2.5f;
    private bool rotateForward = true;
    private Vector3 localRotationEulers;

    /// <summary>Flashes and starts the wait before a ship arrives. Ignored while one is already on its way.</summary>
    public void SpawnStarship()
    {
        if (!canSpawn)
            return;
        CreateJumpgateEffect();
        spawnDelayTimer = 0f;
        canSpawn = false;
    }

    protected override void OnFrame()
    {
        if (TestSpawnStarship && !IsSendingOut)
        {
            SpawnStarship();
            TestSpawnStarship = false;
        }
        if (StarshipToJumpOut.Live() is { } leaving)
            JumpOut(leaving);
        else
            jumpingOutStarship = false;
        if (LocalRotationSections.Count > 0)
            RotateLocalRotationSections();
        if (!canSpawn && (spawnDelayTimer += Time.Delta) >= spawnDelayTimerFreq)
        {
            CreateStarship();
            canSpawn = true;
        }
        spawnedShipsToUpdate.RemoveAll(ship => !ship.IsLive() || ComeThrough(ship));
    }

    /// <summary>Turns the rings, now and then changing their speed and sense.</summary>
    public void RotateLocalRotationSections()
    {
        if (RandomizeRotationAngles && (randomChangeTimer += Time.Delta) >= randomChangeTimerFreq)
        {
            rotateForward = Dice.Game.Chance(0.5f);
            currentRotationSpeed = Dice.Game.Range(LocalRotationSpeedMIN, LocalRotationSpeedMAX);
            randomChangeTimer = 0f;
            randomChangeTimerFreq = Dice.Game.Range(1f, 4.5f);
        }
        localRotationEulers.Z += (rotateForward ? 1f : -1f) * currentRotationSpeed * Time.Delta;
        for (var i = 0; i < LocalRotationSections.Count; i++)
            LocalRotationSections[i].Live()?.LocalRotation = Quaternion.Euler(i == 0 ? localRotationEulers : -localRotationEulers);
    }

    public void CreateJumpgateEffect() => JumpgateSpawnEffectPrefab?.Spawn(Node.Position, Node.Rotation).Name = "JumpgateSpawnEffect";

    public void CreateJumpOutEffect() => JumpOutEffectPrefab?.Spawn(Node.Position, Node.Rotation).Name = "JumpOutSpawnEffect";

    /// <summary>Makes the ship, flat, behind the gate, and sets it flying through.</summary>
    public void CreateStarship()
    {
        var type = Limited(TestTypeToSpawn);
        if (StarshipPrefabManager.GlobalAccess is { } table)
            TestShipToSpawnPrefab = table.GetStarshipPrefab(type, TestColorToSpawn, TestShipIndex);
        if (TestShipToSpawnPrefab is null)
            return;

        var (behind, cruise) = MaxShipSpawnSize switch { StarshipTypes.Medium => (60f, 2.5f), StarshipTypes.Small => (30f, 1f), _ => (120f, 5f) };
        var ship = TestShipToSpawnPrefab.Spawn(Node.Position - Node.Forward * behind, Node.Rotation);
        ship.LocalScale = new(1f, 1f, 0f);
        ship.Add(new StarshipMovement { FlyForward = true, Speed = cruise });
        ship.Add<StarshipHealth>().SetupStarshipHealth(type switch
        {
            StarshipTypes.Carrier => 60f,
            StarshipTypes.Large => 80f,
            StarshipTypes.Medium => 40f,
            _ => 10f,
        });
        spawnedShipsToUpdate.Add(ship);
    }

    /// <summary>A gate for smaller ships brings out a smaller one than was asked for.</summary>
    private StarshipTypes Limited(StarshipTypes asked) => MaxShipSpawnSize switch
    {
        StarshipTypes.Medium when asked is StarshipTypes.Carrier or StarshipTypes.Large => StarshipTypes.Medium,
        StarshipTypes.Small => StarshipTypes.Small,
        _ => asked,
    };

    /// <summary>Shoots the ship on and stretches it to its length. True once it is whole.</summary>
    private bool ComeThrough(Node ship)
    {
        var scale = ship.LocalScale;
        if (scale.Z < 1f)
        {
            var speed = MaxShipSpawnSize switch { StarshipTypes.Medium => 100f, StarshipTypes.Small => 50f, _ => 150f };
            ship.Position += ship.Forward * (speed * Time.Delta);
            ship.LocalScale = scale with { Z = scale.Z + ComingThroughGrowth * Time.Delta };
            return false;
        }
        ship.LocalScale = scale with { Z = 1f };
        if (DestroySpawnedStarship)
            ship.Root.Add<GNXWarpOutTimed>();
        return true;
    }
}

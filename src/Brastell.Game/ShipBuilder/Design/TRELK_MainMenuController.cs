/*
 * Spawns a watched ship and an opponent of another faction, and removes both again.
 * ActivateMainMenu and DeactivateMainMenu own the pair through two node fields, and OnLateFrame
 * moves the camera and its target after the watched ship for as long as it is live.
 */
namespace Brastell.Game;

/// <summary>The builder's start screen: two AI ships circle each other while the camera follows one.</summary>
public sealed class TRELK_MainMenuController : Component
{
    private const float CameraEase = 2f;

    private static readonly Vector3 EnemyStart = new(15f, 0f, 20f);

    public Template MainMenuStarshipPrefab = null!;
    public Template EnemyShipPrefab = null!;
    public Node mainMenuCameraTransform = null!;
    public Node mainMenuCameraTargetTransform = null!;
    public Vector3 shipOffsetPosition = new(0f, 5f, 0f);
    public Vector3 cameraOffsetPosition = new(12f, 4f, 12f);

    private Node? spawnedMainMenuShip;
    private Node? enemyShipGO;

    protected override void OnLateFrame()
    {
        if (spawnedMainMenuShip.Live() is not { } ship)
            return;
        // The camera covers a share of the remaining gap each frame, about 1/30 at 60 frames a
        // second, while the target is set with no lag.
        mainMenuCameraTransform.Position = Maths.Lerp(mainMenuCameraTransform.Position, ship.Position + cameraOffsetPosition, CameraEase * Time.Delta);
        mainMenuCameraTargetTransform.Position = ship.Position + shipOffsetPosition;
    }

    public void ActivateMainMenu()
    {
        // Removes any earlier pair first, since the fields hold only one and a second call would
        // lose track of it.
        DeactivateMainMenu();
        spawnedMainMenuShip = AIStarships.Spawn(MainMenuStarshipPrefab, "MainMenu_WatchedStarship", Vector3.Zero, Quaternion.Identity, faction: 1);
        enemyShipGO = AIStarships.Spawn(EnemyShipPrefab, "MainMenu_EnemyStarship", EnemyStart, Quaternion.Identity, faction: 2);
    }

    public void DeactivateMainMenu()
    {
        spawnedMainMenuShip?.Destroy();
        enemyShipGO?.Destroy();
    }
}

/*
 * Keeps the camera, texts, icons and buttons in step with the mode, size class, design and colour
 * scheme that the controller's parts share. The spawning methods call UpdateTextAndIcons and
 * UpdateCameraPosition after a change, so those two read the current fields and take little from
 * the caller. OnFrame drives the rest: UpdateFleetViewer in the fleet's mode,
 * UpdateCarrierControls in the viewers of single things, and DropIcons while CreateIconSprites is
 * set. A click in the fleet goes the other way, as SelectShip writes the picked ship's class and
 * design into the shared fields.
 */
namespace Brastell.Game;

// What the viewers show beside the ships: the camera, the texts and icons, the picked ship, the buttons, and the icon shower.
public sealed partial class DemoController
{
    private const float SpinStep = 5f;
    /// <summary>
    /// A ship farther than this along the ray from the pointer cannot be picked.
    /// </summary>
    private const float PickingReach = 500f;
    private const float IconFallSpeed = 1.75f;
    private const float IconDrift = 0.5f;

    // Pivot position, its yaw, and the camera's place from it, for each viewer and size class.
    private static readonly Dictionary<(DemoModes, StarshipTypes), (Vector3 Pivot, float Yaw, Vector3 Camera)> Framings = new()
    {
        [(DemoModes.PremadeStarshipViewer, StarshipTypes.Carrier)] = (new(0f, -1.5f, 0f), 40f, new(0f, 12f, 28f)),
        [(DemoModes.PremadeStarshipViewer, StarshipTypes.Large)] = (new(0f, 0.5f, 0f), 40f, new(0f, 16f, 50f)),
        [(DemoModes.PremadeStarshipViewer, StarshipTypes.Medium)] = (new(0f, 0.25f, 0f), 40f, new(0f, 6f, 25f)),
        [(DemoModes.PremadeStarshipViewer, StarshipTypes.Small)] = (new(0f, 0.25f, 0f), 40f, new(0f, 1f, 4f)),
        [(DemoModes.JumpgateViewer, StarshipTypes.Large)] = (new(0f, 0.5f, 30f), 25f, new(0f, 30f, 120f)),
        [(DemoModes.JumpgateViewer, StarshipTypes.Medium)] = (new(0f, 0.25f, 20f), 25f, new(0f, 20f, 65f)),
        [(DemoModes.JumpgateViewer, StarshipTypes.Small)] = (new(0f, 0.25f, 10f), 25f, new(0f, 5f, 26f)),
        [(DemoModes.StardockViewer, StarshipTypes.Large)] = (new(0f, -0.5f, 0f), 16f, new(0f, 12f, 65f)),
        [(DemoModes.StardockViewer, StarshipTypes.Medium)] = (new(0f, 0.25f, 0f), 18f, new(0f, 6f, 28f)),
        [(DemoModes.StardockViewer, StarshipTypes.Small)] = (new(0f, -0.25f, 0f), 15f, new(0f, 2f, 8f)),
    };

    // The icon shower's row, from right to left.
    private static readonly (ColorSchemeTypes Scheme, float X)[] IconRow =
    [
        (ColorSchemeTypes.Red, 3.75f), (ColorSchemeTypes.Gray, 2.25f), (ColorSchemeTypes.Green, 0.75f), (ColorSchemeTypes.Blue, -0.75f),
        (ColorSchemeTypes.Purple, -2.25f), (ColorSchemeTypes.Teal, -3.75f),
    ];

    public void ResetCameraRotation() => CameraTargetTransform?.EulerAngles = new(0f, 40f, 0f);

    /// <summary>
    /// The right side is evaluated only when the script is set, so its own read of the script
    /// cannot meet a null.
    /// </summary>
    public void ToggleSpin() => CameraSpinScript?.DoSpin = !CameraSpinScript.DoSpin;

    /// <summary>
    /// The limit is tested before the step, so the bounds hold exactly while they lie whole steps
    /// from the starting speed. With the defaults, 15 goes to 20, 25 and 30, and then stays at 30.
    /// </summary>
    public void IncreaseSpinSpeed() => SetSpinSpeed(CurrentSpinSpeed < SpinSpeedMAX ? CurrentSpinSpeed + SpinStep : SpinSpeedMAX);

    public void DecreaseSpinSpeed() => SetSpinSpeed(CurrentSpinSpeed > SpinSpeedMIN ? CurrentSpinSpeed - SpinStep : SpinSpeedMIN);

    public void OpenBayDoors()
    {
        // The class is checked as well as the script, and carrierScript is null for other ships.
        // This only sets a flag on the carrier; the buttons follow its DoorsOpen, which
        // UpdateCarrierControls reads each frame.
        if (CurrentStarshipType == StarshipTypes.Carrier)
            carrierScript.Live()?.OpenBayDoors = true;
    }

    public void CloseBayDoors()
    {
        if (CurrentStarshipType == StarshipTypes.Carrier)
            carrierScript.Live()?.CloseBayDoors = true;
    }

    /// <summary>
    /// No mode is handed over on a change of scene: the controller there compares the scene's name
    /// with these same names in OnStart, so a scene that is renamed needs its name changed here
    /// too.
    /// </summary>
    public void NavigateToMainMenu() => Scenes.Load(MainMenuSceneName);

    public void NavigateToPremadeDemo() => Scenes.Load(PremadeScene);

    public void NavigateToFleetDemo() => Scenes.Load(FleetScene);

    public void NavigateToComponentDemo() => Scenes.Load(ComponentScene);

    public void NavigateToJumpgateDemo() => Scenes.Load(JumpgateScene);

    public void NavigateToStardockDemo() => Scenes.Load(StardockScene);

    /// <summary>Shows the size class, the design and the colour scheme in the texts, and the design's icon.</summary>
    public void UpdateTextAndIcons()
    {
        // Terms are built from the enum's member names, as in "StarshipsSizeSmall", so renaming a
        // member also changes the term that is looked up.
        SizeText?.Term = "StarshipsSize" + CurrentStarshipType;
        // A container bears the template's plain name while its model has "_Model" added, so the
        // fleet's case climbs from the picked model to its root.
        var name = CurrentMode switch
        {
            DemoModes.PremadeStarshipViewer => CurrentStarship.Live()?.Name,
            // A dock's ship is the one that it would build.
            DemoModes.JumpgateViewer or DemoModes.StardockViewer =>
                StarshipPrefabManager.GlobalAccess?.GetStarshipPrefab(CurrentStarshipType, CurrentColorScheme, CurrentStarshipIndex)?.Name,
            DemoModes.FleetViewer => CurrentShipSelected.Live()?.Node.Root.Name,
            _ => null,
        };
        // Without a name the old text stays, while the size, the colour and the icons below are
        // still brought up to date.
        if (name is not null)
            StarshipTypeText?.Term = "Starship" + name;
        // The fleet has a scheme of its own, which changes apart from that of the other viewers.
        var scheme = CurrentMode == DemoModes.FleetViewer ? FleetColorScheme : CurrentColorScheme;
        ColorSchemeText?.Term = "StarshipsColour" + scheme;
        var icon = Icon(scheme, CurrentStarshipType, CurrentStarshipIndex);
        StarshipIcon?.Sprite = icon;
        StarshipIconTwo?.Sprite = icon;
    }

    /// <summary>Frames the camera for a class in the viewer that is open. Elsewhere it stays where it is.</summary>
    public void UpdateCameraPosition(StarshipTypes type)
    {
        // Modes and classes without an entry, such as the fleet or a carrier at a dock, leave the
        // camera untouched. A small premade ship puts the pivot at height 0.25 with a yaw of 40,
        // and the camera 1 up and 4 out from it.
        if (CameraTargetTransform.Live() is not { } pivot || CameraTransform.Live() is not { } camera ||
            !Framings.TryGetValue((CurrentMode, type), out var framing))
            return;
        pivot.Position = framing.Pivot;
        pivot.EulerAngles = new(0f, framing.Yaw, 0f);
        camera.LocalPosition = framing.Camera;
    }

    private void SetSpinSpeed(float speed)
    {
        // The speed is kept here as well as in the script, because the next step is reckoned from
        // this field.
        CurrentSpinSpeed = speed;
        CameraSpinScript?.SpinSpeed = speed;
    }

    private void UpdateCarrierControls()
    {
        if (CurrentMode == DemoModes.FleetViewer)
        {
            CarrierButtonPanelGO?.Active = false;
            return;
        }
        if (CurrentMode != DemoModes.PremadeStarshipViewer)
            return;
        // The panel shows for a carrier alone, and of its two buttons just the one that would
        // change the doors. While the carrier has no live script, the buttons keep their last
        // state.
        var shown = CurrentStarshipType == StarshipTypes.Carrier;
        CarrierButtonPanelGO?.Active = shown;
        if (shown && carrierScript.Live() is { } carrier)
        {
            OpenDoorsButton?.Active = !carrier.DoorsOpen;
            CloseDoorsButton?.Active = carrier.DoorsOpen;
        }
    }

    private void UpdateFleetViewer()
    {
        // A click on a button is meant for the button, not for a ship behind it.
        if (Input.Released(Key.MouseLeft) && !Pointer.IsOverUi)
            SelectShip();
        if (Input.Released(Key.Space) && DemoWeaponLauncher.GlobalAccess is { } launcher && CurrentShipSelected.Live() is { } target)
            launcher.FireRocket(target.Node);
        UpdateCarrierControls();
        // Read after the click is handled, so a new pick shows in the same frame, and looked up
        // afresh each frame, so the panel, texts and mark go once the picked ship is destroyed.
        var picked = CurrentShipSelected.Live() is not null;
        SelectedStarshipControlsPanelGO?.Active = picked;
        if (!picked)
        {
            FleetStarshipIcon?.Sprite = EmptyIconSprite;
            StarshipIcon?.Sprite = EmptyIconSprite; // Else it would show the last ship picked.
        }
        foreach (var text in (ReadOnlySpan<Label?>)[SizeText, StarshipTypeText, ColorSchemeText])
            text?.Enabled = picked;
        ShipSelectionImage?.Enabled = picked;
        // The mark stays on its ship as the ship drifts and the camera turns.
        if (picked && Camera.Main is { } eye)
            ShipSelectionImage?.Widget?.Position = eye.WorldToScreen(CurrentShipSelected!.Node.Position).XY;
    }

    private void SelectShip()
    {
        // Cleared before the ray is cast, so a click on empty space, or on something that is not a
        // fleet ship, undoes the pick.
        CurrentShipSelected = null;
        if (Camera.Main is not { } eye || !Physics.Raycast(eye.ScreenToRay(Input.PointerPosition), out var hit, PickingReach))
        {
            ShipSelectionImage?.Enabled = false;
            return;
        }
        // The collider may sit anywhere in the ship, so the search goes up to the root and down
        // again to the ShipMouseSelection that SpawnFleet put on the model.
        if (hit.Collider.Node.Root.GetInChildren<ShipMouseSelection>() is not { } picked)
            return;
        CurrentShipSelected = picked;
        var model = picked.Node;
        Log.Info($"Selected: {model.Name} Type: {picked.Type} Index: {picked.ShipIndex}");
        // Design and class must be written before UpdateTextAndIcons, which reads them from these
        // fields to choose the icon.
        CurrentStarshipIndex = picked.ShipIndex;
        CurrentStarshipType = picked.Type;
        UpdateTextAndIcons();
        var seen = eye.WorldToScreen(model.Position);
        ShipSelectionImage?.Enabled = true;
        ShipSelectionImage?.Widget?.Position = seen.XY;
        Log.Info($"Ship Selection Pos:  x:{seen.X} y:{seen.Y}");
        FleetStarshipIcon?.Sprite = Icon(FleetColorScheme, picked.Type, picked.ShipIndex);
    }

    /// <summary>
    /// Gives null, which blanks the image, when the scheme or class has no icons or the design lies
    /// past the end of its array. The index must not be negative, as that is not checked.
    /// </summary>
    private Sprite? Icon(ColorSchemeTypes scheme, StarshipTypes type, int index) =>
        Icons.GetValueOrDefault(scheme)?.GetValueOrDefault(type) is { } icons && index < icons.Length ? icons[index] : null;

    private void DropIcons()
    {
        // The time is added within the test, so it counts on each call, and the first row falls
        // only after a full interval.
        if ((iconSpawnTimer += Time.Delta) < iconSpawnTimerFreq || IconSpritePrefab is null)
            return;
        iconSpawnTimer = 0f;
        for (var i = 0; i < IconRow.Length; i++)
        {
            var icon = IconSpritePrefab.Spawn(new(IconRow[i].X, 6f, 0f), Quaternion.Identity);
            icon.GetInChildren<SpriteRenderer>()?.Sprite = Icon(IconRow[i].Scheme, currentIconType, spriteIndex);
            // The split at 3 is the middle of IconRow, where X changes sign, so a change to the
            // row's length or order must move it too.
            icon.Add(new StarshipMovement { FlyDown = true, Speed = IconFallSpeed, FlyRight = i < 3, FlyLeft = i >= 3, SidewaysSpeed = IconDrift });
        }
        // Five rows fall for small ships and four for each other class, 17 in all. At the default
        // 0.75 seconds a row, a whole shower takes about 13 seconds, and the last case then turns
        // it off.
        if (++spriteIndex < (currentIconType == StarshipTypes.Small ? 5 : 4))
            return;
        spriteIndex = 0;
        (currentIconType, CreateIconSprites) = currentIconType switch
        {
            StarshipTypes.Small => (StarshipTypes.Medium, true),
            StarshipTypes.Medium => (StarshipTypes.Large, true),
            StarshipTypes.Large => (StarshipTypes.Carrier, true),
            _ => (StarshipTypes.Carrier, false),
        };
    }
}

namespace Brastell.Game;

/// <summary>Marks every other ship: with a box while it is in view, and with an arrow at the screen's edge while it is not.</summary>
public sealed class TRELK_TestingUIController : Component
{
    /// <summary>Carries a <see cref="TRELK_TargetUIIndicator"/>.</summary>
    public Template TargetIndicatorPrefab = null!;

    public Node MainCanvasTransform = null!;
    public Color FriendlyTargetColor = Color.Green;
    public Color EnemyTargetColor = Color.Red;
    public Color TargetedEnemyColor = Color.Yellow;

    private readonly List<TRELK_TargetUIIndicator> allTargetIndicators = [];

    /// <summary>Deals the markers out afresh each frame, so that none can be left over or missing.</summary>
    public void UpdateIndicators(TRELK_StarshipController? helm, TRELK_Target? currentTarget, Camera camera)
    {
        var used = 0;
        foreach (var faction in helm is null ? [] : TRELK_TargetManager.GlobalAccess?.ActiveTargetLists ?? [])
        {
            foreach (var target in faction)
            {
                if (target.IsDestroyed || target.Node == helm!.Node)
                    continue;
                if (used == allTargetIndicators.Count)
                    allTargetIndicators.Add(TargetIndicatorPrefab.Spawn(MainCanvasTransform).Require<TRELK_TargetUIIndicator>());
                var color = target == currentTarget ? TargetedEnemyColor : target.FactionNumber == helm.Faction ? FriendlyTargetColor : EnemyTargetColor;
                allTargetIndicators[used++].UpdateIndicatorPosition(camera.WorldToScreen(target.Node.Position), color);
            }
        }
        for (; used < allTargetIndicators.Count; used++)
            allTargetIndicators[used].Node.Active = false;
    }
}

/// <summary>One marker.</summary>
public sealed class TRELK_TargetUIIndicator : Component
{
    private const float EdgeMargin = 10f;

    public Image IndicatorImage = null!;

    /// <summary>Points to the right when it is not turned.</summary>
    public Image ArrowImage = null!;

    /// <summary>The point just inside the screen's edge that lies toward a projected point, and the angle from the centre to it.</summary>
    public static (Vector2 Place, float Degrees) EdgeToward(Vector3 projected, Vector2 screen)
    {
        var centre = Vector2.Truncate(screen / 2f);
        var way = (projected.XY - centre) * Maths.Sign(projected.Z); // What is behind the camera projects mirrored.
        if (way == Vector2.Zero)
            way = -Vector2.UnitY;
        var room = (centre - new Vector2(EdgeMargin)) / Vector2.Abs(way);
        return (centre + way * MathF.Min(room.X, room.Y), Maths.Atan2(way.Y, way.X));
    }

    public void UpdateIndicatorPosition(Vector3 projected, Color color)
    {
        var onScreen = projected.Z > 0f && Rect.Between(Vector2.Zero, Screen.Size).Contains(projected.XY);
        var (place, degrees) = onScreen ? (projected.XY, 0f) : EdgeToward(projected, Screen.Size);
        Node.Active = true;
        Node.Position = new(place, 0f);
        Node.LocalEulerAngles = new(0f, 0f, degrees);
        IndicatorImage.Enabled = onScreen;
        ArrowImage.Enabled = !onScreen;
        IndicatorImage.Color = ArrowImage.Color = color;
    }
}

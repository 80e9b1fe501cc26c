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

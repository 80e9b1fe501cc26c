/*
 * Turns a killed unit into its wreck and back again. Die calls LeaveLandRemains or Sink after it
 * has stopped the old routines and set posC, which the wreck and scorch marks are placed by.
 * SetWrecked switches the parts both ways and records the state in hasRemains, which ClearRemains
 * reads to decide whether there is anything to undo.
 */
namespace Brastell.Game;

// What a land or sea unit leaves behind, and how all that is undone when the unit is used again.
public sealed partial class QV_ContactForEnemy
{
    private const int ScorchRays = 10;

    private bool hasRemains;
    private Vector3? placeAfloat;

    /// <summary>
    /// Die does not park these at once, since the node itself serves as the wreck.
    /// </summary>
    private bool StaysAsRemains => IsSeaUnit || unitType is UnitType.WavePortal or UnitType.Tank or UnitType.BuildingV1;

    private void LeaveLandRemains()
    {
        if (!StaysAsRemains)
        {
            // Hung on the unit's parent, because the unit's own node is about to be parked.
            if (QV_PoolMgr.instance is { } pools)
                pools.effectPool.Show(wreckID, posC, Quaternion.Identity)?.SetParent(Node.Parent);
            return;
        }
        SetWrecked(true);
        var colliders = Node.Get<QV_DmgMeshColliderCtrl>();
        colliders?.SwitchingDamageMode(true);
        if (unitType == UnitType.WavePortal)
        {
            Node.GetInChildren<GenerateDebrisOnDestroy>()?.SelfDestruct = true;
            Node.Get<BoxCollider>()?.Enabled = false;
            Node.Get<QV_Portal_Destruction>()?.DestructionProcess();
            return;
        }
        Node.Get<VehicleInput>()?.StopTurret();
        Scorch(radius: unitType == UnitType.BuildingV1 ? 1f : 0.5f);
        // Comes after Scorch, whose rays can only hit colliders that are still on.
        colliders?.AllColliderOff();
    }

    private void Scorch(float radius)
    {
        for (var i = 0; i < ScorchRays; i++)
        {
            // Each ray starts 30 above the place of death, shifted at random, and aims back
            // through it, so the marks differ in angle.
            var offset = new Vector3(Dice.Game.Spread(40f), 30f, Dice.Game.Spread(40f));
            if (Physics.Raycast(posC + offset, -offset, out var hit, mask: LayerMasks.DamageFx))
                hit.Node.Get<DamageFX>()?.Hit(hit.Node.InverseTransformPoint(hit.Point), radius, 1f, 1f, 0.9f, 0.7f);
        }
    }

    private void Sink()
    {
        SetWrecked(true);
        Node.Get<AnimationPlayer>()?.Stop();
        Node.GetInChildren<QV_Boat_Wake_Diappear>()?.Diappear_Boat_Wake();
        Node.GetInChildren<QV_MultiMissileShipBoss>()?.StopRoutines();
        // Saved before the sinking moves the node, so that ClearRemains can put it back.
        placeAfloat = Node.LocalPosition;
        Run(BoatDiappear(160, 0.05f, 0.1f));
    }

    /// <summary>Goes down by <paramref name="speed"/> in each of <paramref name="n"/> steps, drifting less and less.</summary>
    private IEnumerator<Wait> BoatDiappear(int n, float sec, float speed)
    {
        // With 160 steps of 0.1, the boat sinks 16 units in about 8 seconds; drift loses 0.05 a
        // step and is gone after about 20.
        var (place, drift) = (Node.Position, 1f);
        for (var step = 0; step < n; step++)
        {
            yield return Wait.Seconds(sec);
            Node.Position = place += new Vector3(0f, -speed, drift);
            drift = MathF.Max(0f, drift - speed * 0.5f);
        }
        Node.Child(FlamesName)?.Active = false;
    }

    private void ClearRemains()
    {
        Node.Child(FlamesName)?.Active = false;
        if (!hasRemains)
            return;
        SetWrecked(false);
        Node.Get<QV_DmgMeshColliderCtrl>()?.SwitchingDamageMode(false);
        Node.LocalPosition = placeAfloat ?? Node.LocalPosition;
        placeAfloat = null;
    }

    private void SetWrecked(bool wrecked)
    {
        hasRemains = wrecked;
        Node.Child(FlamesName)?.Active = wrecked;
        Node.Child(DishName)?.Active = !wrecked;
        Node.Child(ArmamentName)?.Active = !wrecked;
        Node.Get<QV_TankAutoMoveAndRotate>()?.Enabled = !wrecked;
        Node.Get<AnimationPlayer>()?.Enabled = !wrecked;
    }
}

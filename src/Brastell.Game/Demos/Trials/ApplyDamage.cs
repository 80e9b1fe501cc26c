/*
 * Each frame, held keys shift the five mark settings, which are then clamped, and only after that
 * may a mouse button strike, so a mark uses the values just tuned. A strike switches the gathered
 * meshes into damage mode, casts a ray from the pointer, stamps the mark through the DamageFX on
 * the hit node, switches the meshes back and spawns the impact effect. The last hit is kept in a
 * field that the casting and stamping steps share.
 */
namespace Brastell.Game;

/// <summary>A workbench for scorch marks: a click burns the ground unit under the pointer, and keys tune the next mark.</summary>
public sealed class ApplyDamage : Component
{
    /// <summary>Each frame that a key is held moves its value by this much.</summary>
    private const float Nudge = 0.01f;

    public bool DebugMode;
    public bool ShowOnGuiInfo = true;
    public float HitRadius = 0.1f;
    public float Dirt = 1f;
    public float Burn = 1f;
    public float Heat = 1f;
    public float Clip = 0.7f;
    public Template? ImpactFX;
    public float ImpactSize = 0.3f;

    /// <summary>Where the units stand whose meshes take the marks.</summary>
    public Node? parentLandUnits;

    /// <summary>
    /// The first key of each row raises the setting and the second lowers it; holding both cancels
    /// out.
    /// </summary>
    private static readonly (Key More, Key Less, Setting Setting)[] Tuning =
    [
        (Key.W, Key.S, Setting.HitRadius), (Key.E, Key.Q, Setting.Dirt), (Key.D, Key.A, Setting.Heat),
        (Key.Digit2, Key.Digit1, Setting.Clip), (Key.X, Key.Z, Setting.Burn),
    ];

    private CastHit _hitInfo;
    private QV_DmgMeshColliderCtrl[] idmcs = [];

    private enum Setting { HitRadius, Dirt, Burn, Heat, Clip }

    /// <summary>
    /// Gathered once, so units added under the parent later are not switched. Without a parent the
    /// list is empty.
    /// </summary>
    protected override void OnStart() => idmcs = [.. parentLandUnits?.GetAllInChildren<QV_DmgMeshColliderCtrl>() ?? []];

    protected override void OnFrame()
    {
        foreach (var (more, less, setting) in Tuning)
        {
            if (Input.Held(more))
                Change(setting, Nudge);
            if (Input.Held(less))
                Change(setting, -Nudge);
        }
        // Clamped after the keys, so a value held at its limit does not pile up: 1 + 0.01 comes
        // back to 1.
        Dirt = Maths.Clamp01(Dirt);
        Heat = Maths.Clamp01(Heat);
        Clip = Maths.Clamp01(Clip);
        Burn = Maths.Clamp01(Burn);
        HitRadius = MathF.Max(HitRadius, 0f);

        // The left button strikes once a press, the right one every frame while held.
        if (Input.Pressed(Key.MouseLeft) || Input.Held(Key.MouseRight))
            Strike();
        if (ShowOnGuiInfo)
            DebugOverlay.Label(new(16, Screen.Height - 140, 300, 130), Info());
    }

    public string Info() => FormattableString.Invariant(
        $"  HitRadius: {HitRadius:0.##}\n  Dirt: {Dirt:0.##}\n  Burn: {Burn:0.##}\n  Heat: {Heat:0.##}\n  Clip: {Clip:0.##}");

    private void Strike()
    {
        foreach (var mesh in idmcs)
            mesh.SwitchingDamageMode(true);
        if (Camera.Main is not { } camera || !Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), out _hitInfo, mask: LayerMasks.DamageFx))
            return; // Missed: the meshes stay ready for the next try.
        DealDamage();
        foreach (var mesh in idmcs)
            mesh.SwitchingDamageMode(false);
        // Scaled with the mark: a radius of 0.1 and a size of 0.3 give 0.4.
        if (ImpactFX?.Spawn(_hitInfo.Point, Quaternion.Look(_hitInfo.Normal)) is { } impact)
            impact.LocalScale = new(HitRadius + ImpactSize);
    }

    /// <summary>
    /// The point goes over in the hit node's own space. A node without DamageFX takes no mark,
    /// though the impact effect still appears.
    /// </summary>
    private void DealDamage()
    {
        if (_hitInfo.Node.Get<DamageFX>() is { } marks)
            marks.Hit(_hitInfo.Node.InverseTransformPoint(_hitInfo.Point), HitRadius, Dirt, Burn, Heat, Clip);
    }

    private void Change(Setting setting, float by)
    {
        switch (setting)
        {
            case Setting.HitRadius: HitRadius += by; break;
            case Setting.Dirt: Dirt += by; break;
            case Setting.Burn: Burn += by; break;
            case Setting.Heat: Heat += by; break;
            case Setting.Clip: Clip += by; break;
        }
    }
}

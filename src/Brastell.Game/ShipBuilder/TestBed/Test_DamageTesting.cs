/*
 * Plays the destruction of one hull piece as a timed sequence that begins by itself in OnStart, if
 * the node has a renderer.
 */
namespace Brastell.Game;

/// <summary>Takes a hull piece through its looks: damaged and heating up, then an explosion, then burnt out.</summary>
public sealed class Test_DamageTesting : Component
{
    private const float HealthLostPerSecond = 50f;

    public Template ExplosionPrefab = null!;
    public Material[] OriginalMaterials = [];
    public Material[] Damage1Materials = [];
    public Material[] DestroyedMaterials = [];
    public float HealthMAX = 100f;

    protected override void OnStart()
    {
        if (Node.Get<Renderer>() is { } piece)
            Run(Burning(piece));
    }

    private IEnumerator<Wait> Burning(Renderer piece)
    {
        TRELK_MaterialUpdater.Swap(piece, OriginalMaterials, Damage1Materials);
        // Must follow the swap: before it, this would be the original material.
        var glowing = piece.SharedMaterial;
        glowing.SetKeyword(TRELK_DamageCatcher.GlowKeyword, true);
        // Holds the explosion back until the glow is full, after HealthMAX / HealthLostPerSecond
        // seconds, which is 2 with the default.
        yield return Wait.For(Tween.Play(0f, 1f, HealthMAX / HealthLostPerSecond, lost => glowing.Emission = Color.White * lost));
        ExplosionPrefab.Spawn(Node.Position, Node.Rotation).Name = "Explosion";
        TRELK_MaterialUpdater.Swap(piece, Damage1Materials, DestroyedMaterials);
    }
}

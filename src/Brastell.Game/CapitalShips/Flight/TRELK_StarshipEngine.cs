/*
 * Spawns up to two exhaust effects and switches their particle systems on and off. The ship's helm
 * sets EngineActive each frame, while the loss of the engine's hull piece or of the whole ship
 * sets EngineDestroyed. OnFrame combines the two and acts only when the result changes.
 */
namespace Brastell.Game;

/// <summary>One engine's exhaust, which burns while the ship is under way and the engine is whole.</summary>
public sealed class TRELK_StarshipEngine : Component
{
    public Node? EngineEffectTransform;
    public Node? EngineEffect2Transform;
    public Template? EngineEffectPrefab;
    public Template? EngineEffect2Prefab;

    private readonly List<ParticleSystem> engineParticleEffects = [];
    /// <summary>
    /// The state last applied to the particles. It starts false, so Mount has to leave new effects
    /// stopped.
    /// </summary>
    private bool engineTurnedOn;

    public bool EngineDestroyed { get; set; }
    public bool EngineActive { get; set; }

    protected override void OnCreate()
    {
        Mount(EngineEffectPrefab, EngineEffectTransform);
        Mount(EngineEffect2Prefab, EngineEffect2Transform);
    }

    protected override void OnFrame()
    {
        if (engineTurnedOn == (EngineActive && !EngineDestroyed))
            return;
        engineTurnedOn = !engineTurnedOn;
        foreach (var system in engineParticleEffects)
        {
            if (engineTurnedOn)
                system.Play(withChildren: false);
            else
                system.Stop(withChildren: false);
        }
    }

    private void Mount(Template? effect, Node? place)
    {
        if (effect is null || place is null)
            return;
        // Turned half a circle from the ship's root, so the exhaust points astern however its
        // mount is turned.
        var exhaust = effect.Spawn(place.Position, Node.Root.Rotation * Quaternion.Euler(0f, 180f, 0f), place);
        foreach (var system in exhaust.GetAllInChildren(into: engineParticleEffects))
        {
            system.Stop(withChildren: false);
            system.Clear(withChildren: false);
        }
    }
}

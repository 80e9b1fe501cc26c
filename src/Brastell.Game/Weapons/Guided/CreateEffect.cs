namespace Brastell.Game;

/// <summary>Gives a missile its smoke, and leaves an explosion when it is destroyed rather than parked.</summary>
public sealed class CreateEffect : SkarvelBase
{
    private const float ExplosionSeconds = 5f;

    public Node? SmokeEffectObj { get; private set; }

    protected override void OnCreate() =>
        SmokeEffectObj = parent.SmokeEffect?.Spawn(Node.TransformPoint(parent.SmokeOffset), Node.Rotation, Node);

    protected override void OnDestroy()
    {
        // When a whole scene goes, its missiles must not blow up in the next one.
        if (parent.ExplosionEffect is null || Node.Scene is not { } scene || !Scenes.Loaded.Contains(scene))
            return;
        var explosion = parent.ExplosionEffect.Spawn(parent.HitPosition == Vector3.Zero ? Node.Position : parent.HitPosition, Node.Rotation);
        explosion.LocalScale = new(parent.ExplosionScale);
        explosion.Add(new Zorv_DestroyThisTimed { destroyTime = ExplosionSeconds });
    }
}

namespace Brastell.Content;

public static partial class SampleScene
{
    /// <summary>Two explosions that take turns, a fire, and a fan of shots from the boss, placed around the ships.</summary>
    private static Node EffectSamples()
    {
        var samples = new Node("Effects");
        samples.Add(Effects.Explosion(12f).Every(1.3f)).LocalPosition = new(24f, 0f, 16f);
        samples.Add(Effects.Explosion(7f).Every(0.9f)).LocalPosition = new(-25f, 0f, 14f);
        samples.Add(Effects.Fire(6f)).LocalPosition = new(-25f, 0f, -4f);
        foreach (var shot in Enum.GetValues<EnemyShot>())
        {
            var heading = Quaternion.Euler(0f, 135f + (int)shot * 15f, 0f);
            samples.AddChild("Shot", new Vector3(0f, 0f, 16f) + heading * Vector3.Forward * 16f)
                .With(BulletLooks.Enemy(shot, size: 1.6f)).LocalRotation = heading;
        }
        return samples;
    }
}

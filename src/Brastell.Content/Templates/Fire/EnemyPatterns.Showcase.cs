namespace Brastell.Content;

public static partial class EnemyPatterns
{
    /// <summary>One of every kind of pattern, by name, for the pattern showcase. Each call makes new components.</summary>
    public static (string Name, PyxBaseShot Shot)[] Showcase() =>
    [
        ("String", String(0.1f)), ("Aimed string", AimedString(0.08f)), ("Seekers", Seekers(0.2f, turn: 14f)),
        ("Ring", Ring()), ("Open ring", OpenRing()), ("Aimed open ring", AimedOpenRing()),
        ("Fans", Fans(5, between: 12f, pause: 0.25f)), ("Aimed fans", AimedFans(5, between: 11f, pause: 0.3f)),
        ("Swaying fans", SwayingFans(3, between: 13f, pause: 0.22f)), ("Aimed swaying fans", AimedSwayingFans(2, between: 16f, pause: 0.14f)),
        ("Snakes", Snakes(3, between: 20f, pause: 0.16f)), ("Aimed snakes", AimedSnakes(2, between: 14f, pause: 0.13f)),
        ("Overtakers", Overtakers(3, between: 16f, step: 5f)), ("Aimed overtakers", AimedOvertakers(5, between: 12f)),
        ("Layers", Layers(5, between: 15f)), ("Aimed layers", AimedLayers(3, between: 12f)),
        ("Sweep", Sweep(-40f, step: 7f, pause: 0.09f)), ("Spiral", Spiral(3, step: 10f, pause: 0.18f)),
        ("Turning fans", TurningFans(3, from: -22f, step: 11f)), ("Blossom", Blossom(3, petals: 3)),
        ("Spray", Spray(80f)), ("Aimed spray", AimedSpray(36f)),
        ("Spraying sweep", SprayingSweep(-35f, step: 6f)), ("Spraying spiral", SprayingSpiral(3)),
        ("Curling ring", Ring().Curling(14f)), ("Hesitating fans", AimedFans(3, between: 9f, pause: 0.2f).Hesitating(0.7f, 1.3f)),
        ("Star picture", Picture(Star)), ("Aimed arrow", AimedPicture(Arrow)),
    ];
}

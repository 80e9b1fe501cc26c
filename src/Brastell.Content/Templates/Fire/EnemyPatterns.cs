namespace Brastell.Content;

/// <summary>
/// The bullet patterns of the seven attributes. A stage sets each one's speed and its number of bullets, anything from 6 to 25
/// (1 to 3 for small ships), so a pattern must look whole at either end.
/// </summary>
/// <remarks>Small ships always take the first of their list. Bosses ask by place, most often for the first; others take any.</remarks>
public static partial class EnemyPatterns
{
    public static QV_WeaponMgr Chooser() => new()
    {
        objSpShotMon = Small(AimedString(0.22f)),
        objSpShotTue = Small(AimedSpray(16f)),
        objSpShotWed = Small(AimedSnakes(1, between: 0f, pause: 0.2f)),
        objSpShotThu = Small(AimedFans(3, between: 14f, pause: 0f)),
        objSpShotFri = Small(AimedString(0.1f).Hesitating(0.4f, 0.9f)),
        objSpShotSat = Small(String(0.3f)),
        objSpShotSun = Small(Seekers(0.3f, turn: 12f)),

        // The moon: calm fans and arcs, to learn on. The player's multi-shot borrows the plain fan at place 3.
        objLpShotMon = Large(
            AimedFans(5, between: 11f, pause: 0.35f), Sweep(-40f, step: 7f, pause: 0.09f), Ring().Curling(14f),
            Fans(3, between: 14f, pause: 0.25f), Picture(Crescent), SwayingFans(3, between: 13f, pause: 0.22f),
            AimedLayers(3, between: 12f), Spiral(2, step: 9f, pause: 0.12f), Picture(Heart)),

        // Fire: sprays, and flames that lick through one another.
        objLpShotTue = Large(
            AimedOvertakers(5, between: 12f), Spray(80f), SprayingSweep(-35f, step: 6f), Picture(Flame), AimedSpray(36f),
            SprayingSpiral(2), Overtakers(3, between: 16f, step: 5f), Seekers(0.22f, turn: 14f)),

        // Water: everything weaves.
        objLpShotWed = Large(
            Snakes(3, between: 20f, pause: 0.16f), AimedSwayingFans(2, between: 16f, pause: 0.14f), Picture(Fish),
            AimedSnakes(2, between: 14f, pause: 0.13f), SwayingFans(5, between: 12f, pause: 0.3f), Ring().Curling(-22f),
            AimedSnakes(1, between: 0f, pause: 0.08f), Picture(Waves)),

        // Wood: branches, tendrils and blossoms.
        objLpShotThu = Large(
            TurningFans(3, from: -22f, step: 11f), Blossom(2, petals: 3), Picture(Tree), Spiral(2, step: 11f, pause: 0.14f).Curling(-16f),
            Layers(5, between: 15f), Sweep(45f, step: -8f, pause: 0.08f).Curling(8f), AimedFans(2, between: 18f, pause: 0.16f)),

        // Metal: straight, aimed, and with a catch before it strikes.
        objLpShotFri = Large(
            AimedFans(3, between: 9f, pause: 0.2f).Hesitating(0.7f, 1.3f), AimedPicture(Sword), AimedString(0.08f),
            AimedLayers(2, between: 10f), Ring().Hesitating(0.6f, 1.4f), AimedPicture(Arrow), Seekers(0.18f, turn: 18f)),

        // Earth: walls, each with a way through.
        objLpShotSat = Large(
            Layers(5, between: 12f), AimedOpenRing(), Picture(Skull), OpenRing().Hesitating(0.8f, 1.4f),
            Fans(7, between: 10f, pause: 0.5f), Picture(Gates), String(0.1f)),

        // The sun: rays and coronas.
        objLpShotSun = Large(
            Picture(Star), Spiral(3, step: 10f, pause: 0.18f), Blossom(3, petals: 3).Curling(10f), Ring(),
            AimedOvertakers(3, between: 10f), SprayingSpiral(3), AimedPicture(Diamond)),
    };

    private static Template[] Small(params PyxBaseShot[] shots) => [.. shots.Select(shot => Template.Of(new Node(shot.GetType().Name).With(shot)))];

    private static Template[] Large(params PyxBaseShot[] shots)
    {
        // The late bosses launch their bullets at a crawl; without this they would die of old age on the way.
        foreach (var shot in shots)
            shot.m_accelerationSpeed = 3.5f;
        return Small(shots);
    }
}

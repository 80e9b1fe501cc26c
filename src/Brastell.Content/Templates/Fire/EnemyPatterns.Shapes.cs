/*
 * Builds the enemy bullet patterns as shot components, ready for a template to hold. A factory
 * sets what is special to its figure, such as the centre, the gap or the lock-on, then passes the
 * object through helpers for settings shared by a family: Fanned, Scattered, Weaving or Painting.
 * The helpers change the object they are given and return it, so a chain works on one component
 * throughout. Curling and Hesitating come last, because they return the plain base type, on which
 * the family helpers can't be called. Unaimed figures centre on Down, while aimed ones carry a
 * lock-on instead.
 */
namespace Brastell.Content;

// The figures. Angles are counted from straight down the screen.
public static partial class EnemyPatterns
{
    /// <summary>
    /// Offsets are added to this, so an offset of -40 means 230 degrees and one of 45 means 315.
    /// </summary>
    private const float Down = 270f;

    // Scattered bullets ignore the stage's speed.
    private const float SlowestScatter = 20f;
    private const float FastestScatter = 32f;

    /// <summary>
    /// A property with a body, not a stored value: each read makes a new lock-on, so no two shots
    /// share one.
    /// </summary>
    private static PyxLockOn Player => new() { m_setTargetFromTag = true };
    private static PyxTracker Tracked => new() { m_setTargetFromTag = true, m_aiming = true };

    private static PyxLinearShot String(float pause) => new() { m_angle = Down, m_betweenDelay = pause };

    private static PyxLinearLockOnShot AimedString(float pause) => new() { m_betweenDelay = pause, lockOn = Tracked };

    /// <summary>They turn slowly, and are gone before they could come round again.</summary>
    private static PyxHomingShot Seekers(float pause, float turn) =>
        new() { m_betweenDelay = pause, m_homingAngleSpeed = turn, lockOn = Player, m_useAutoRelease = true, m_autoReleaseTime = 7f };

    private static PyxCircleShot Ring() => new();

    /// <summary>
    /// The gap is fixed straight down here. The aimed ring below sets no centre and relies on its
    /// lock-on.
    /// </summary>
    private static PyxHoleCircleShot OpenRing() => new() { m_holeCenterAngle = Down, m_holeSize = 20f };

    private static PyxHoleCircleLockOnShot AimedOpenRing() => new() { m_holeSize = 16f, lockOn = Player };

    private static PyxNwayShot Fans(int ways, float between, float pause) =>
        new PyxNwayShot { m_centerAngle = Down }.Fanned(ways, between, pause);

    private static PyxNwayLockOnShot AimedFans(int ways, float between, float pause) =>
        new PyxNwayLockOnShot { lockOn = Tracked }.Fanned(ways, between, pause);

    private static PyxWavingNwayShot SwayingFans(int ways, float between, float pause) =>
        new PyxWavingNwayShot { m_waveCenterAngle = Down }.Fanned(ways, between, pause);

    /// <summary>
    /// Sets its own range and speed of sway, where the unaimed version keeps the component's
    /// defaults.
    /// </summary>
    private static PyxWavingNwayLockOnShot AimedSwayingFans(int ways, float between, float pause) =>
        new PyxWavingNwayLockOnShot { m_waveRangeSize = 26f, m_waveSpeed = 8f, lockOn = Tracked }.Fanned(ways, between, pause);

    /// <summary>
    /// The wave offset is taken off the centre first, so Down alone would not give the same
    /// heading. The aimed version sets no centre.
    /// </summary>
    private static PyxSinWaveBulletNwayShot Snakes(int ways, float between, float pause) =>
        new PyxSinWaveBulletNwayShot { m_centerAngle = Down - PyxUtil.WaveAngleOffset }.Weaving().Fanned(ways, between, pause);

    /// <summary>
    /// Weaving returns the unaimed type, so that is the declared result, but the object is still
    /// the lock-on shot.
    /// </summary>
    private static PyxSinWaveBulletNwayShot AimedSnakes(int ways, float between, float pause) =>
        new PyxSinWaveBulletNwayLockOnShot { lockOn = Tracked }.Weaving().Fanned(ways, between, pause);

    /// <summary>
    /// The centre starts two steps short of Down: a step of 5 gives 260, with a shift of 5 from
    /// there.
    /// </summary>
    private static PyxOverTakeNwayShot Overtakers(int ways, float between, float step) =>
        new PyxOverTakeNwayShot { m_centerAngle = Down - step * 2f, m_diffSpeed = 2.5f, m_shiftAngle = step }.Fanned(ways, between, 0.16f);

    private static PyxOverTakeNwayLockOnShot AimedOvertakers(int ways, float between) =>
        new PyxOverTakeNwayLockOnShot { m_diffSpeed = 3.5f, m_shiftAngle = 2f, lockOn = Player }.Fanned(ways, between, 0.2f);

    /// <summary>
    /// Sets ways and angle directly instead of through Fanned, so callers have no pause to choose.
    /// </summary>
    private static PyxSpreadNwayShot Layers(int ways, float between) =>
        new() { m_wayNum = ways, m_betweenAngle = between, m_centerAngle = Down, m_diffSpeed = 3f };

    private static PyxSpreadNwayLockOnShot AimedLayers(int ways, float between) =>
        new() { m_wayNum = ways, m_betweenAngle = between, m_diffSpeed = 2f, lockOn = Player };

    /// <summary>
    /// Give the two angles opposite signs to cross straight down: from -40 with step 7 starts at
    /// 230 and climbs, from 45 with step -8 starts at 315 and falls.
    /// </summary>
    private static PyxSpiralShot Sweep(float from, float step, float pause) =>
        new() { m_startAngle = Down + from, m_shiftAngle = step, m_betweenDelay = pause };

    /// <summary>
    /// Starts three steps before Down, so the start moves with the step: 10 gives 240, 9 gives 243.
    /// </summary>
    private static PyxSpiralMultiShot Spiral(int arms, float step, float pause) =>
        new() { m_spiralWayNum = arms, m_startAngle = Down - step * 3f, m_shiftAngle = step, m_betweenDelay = pause };

    private static PyxSpiralNwayShot TurningFans(int ways, float from, float step) =>
        new PyxSpiralNwayShot { m_startAngle = Down + from, m_shiftAngle = step }.Fanned(ways, 7f, 0.3f);

    private static PyxSpiralMultiNwayShot Blossom(int arms, int petals) =>
        new PyxSpiralMultiNwayShot { m_spiralWayNum = arms, m_startAngle = Down - 15f, m_shiftAngle = 6f }.Fanned(petals, 9f, 0.3f);

    private static PyxRandomShot Spray(float width) => new PyxRandomShot { m_randomCenterAngle = Down, m_evenlyDistribute = true }.Scattered(width);

    private static PyxRandomLockOnShot AimedSpray(float width) => new PyxRandomLockOnShot { lockOn = Tracked }.Scattered(width);

    private static PyxRandomSpiralShot SprayingSweep(float from, float step) =>
        new PyxRandomSpiralShot { m_startAngle = Down + from, m_shiftAngle = step }.Scattered(10f);

    private static PyxRandomSpiralMultiShot SprayingSpiral(int arms) =>
        new PyxRandomSpiralMultiShot { m_spiralWayNum = arms, m_startAngle = Down - 30f, m_shiftAngle = 9f }.Scattered(12f);

    private static PyxPaintShot Picture(string picture) => new PyxPaintShot { m_paintCenterAngle = Down }.Painting(picture);

    private static PyxPaintShot AimedPicture(string picture) => new PyxPaintLockOnShot { lockOn = Player }.Painting(picture);

    /// <summary>
    /// Generic so that the caller gets its own shot type back and can return it without a cast.
    /// </summary>
    private static T Fanned<T>(this T shot, int ways, float between, float pause) where T : PyxTimedFanShot
    {
        shot.m_wayNum = ways;
        shot.m_betweenAngle = between;
        shot.m_nextLineDelay = pause;
        return shot;
    }

    /// <summary>
    /// Only the width varies between scattered shots; their speeds and delays are the same for all
    /// that pass through here.
    /// </summary>
    private static T Scattered<T>(this T shot, float width) where T : PyxScatterShot
    {
        shot.m_randomRangeSize = width;
        shot.m_randomSpeedMin = SlowestScatter;
        shot.m_randomSpeedMax = FastestScatter;
        shot.m_randomDelayMin = 0.05f;
        shot.m_randomDelayMax = 0.14f;
        return shot;
    }

    private static PyxSinWaveBulletNwayShot Weaving(this PyxSinWaveBulletNwayShot shot)
    {
        shot.m_waveRangeSize = 70f;
        shot.m_waveSpeed = 7f;
        return shot;
    }

    private static PyxPaintShot Painting(this PyxPaintShot shot, string picture)
    {
        shot.m_paintDataText = picture;
        shot.m_betweenAngle = 3.2f;
        shot.m_nextLineDelay = 0.16f;
        return shot;
    }

    /// <summary>Bends every path by so many degrees a second.</summary>
    private static PyxBaseShot Curling(this PyxBaseShot shot, float turn)
    {
        shot.m_accelerationTurn = turn;
        return shot;
    }

    /// <summary>The bullets hang still between two ages.</summary>
    private static PyxBaseShot Hesitating(this PyxBaseShot shot, float from, float until)
    {
        shot.m_usePauseAndResume = true;
        shot.m_pauseTime = from;
        shot.m_resumeTime = until;
        return shot;
    }
}

/*
 * Turns hangar events into animator cues that run as timed routines. The ship cues read
 * mPlayerShip when they fire, not when they are queued, and QV_PlayerSelect points that field at
 * the ship it mounts. A swap therefore flies the old ship out, changes the mount, then flies in
 * whichever ship is there.
 */
namespace Brastell.Game;

/// <summary>Cues the hangar's ship and door, and shakes its own node while the ship takes off.</summary>
public sealed class QV_PlayerGoAnim : Singleton<QV_PlayerGoAnim>
{
    public const string Go = "isGo", GoOut = "goOut", GoIn = "goIn", Open = "isOpen";

    private const float CueDelay = 0.8f;
    private const float ShakeSeconds = 3.2f;
    private const int ShakeSteps = 300;

    public Animator? mCrystalDoor;
    public Animator? mPlayerShip;

    /// <summary>Told as a launch begins.</summary>
    public Action? launching;

    private readonly Dice jitter = new(0);

    private static QV_PlayerSelect Hangar => QV_PlayerSelect.Required;

    public void PlayerShipGoAnim()
    {
        launching?.Invoke();
        Run(After(0.1f, () => mCrystalDoor?.SetBool(Open, true)));
        Run(After(CueDelay, () => mPlayerShip?.SetBool(Go, true)));
        Run(Shaking());
    }

    public void OnButtonFirstShip()
    {
        Hangar.PlayerShipFirstShow();
        Run(After(0f, FlyIn));
    }

    public void OnButtonLoadFirstShip() => Swap(Hangar.PlayerShipFirstShow);

    public void OnButtonNextShip() => Swap(Hangar.PlayerShipNextChange);

    public void OnButtonPreviousShip() => Swap(Hangar.PlayerShipPreviousChange);

    public void PlayerShipGoInAnim() => Run(After(CueDelay, FlyIn));

    public void PlayerShipGoOutAnim() => Run(After(CueDelay, FlyOut));

    private static IEnumerator<Wait> After(float seconds, Action cue)
    {
        yield return Wait.Seconds(seconds);
        cue();
    }

    private void FlyIn() => Cue(GoIn, instead: GoOut);

    private void FlyOut() => Cue(GoOut, instead: GoIn);

    /// <summary>A cue that the ship had no use for must not linger, or it would leave again as soon as it had come.</summary>
    private void Cue(string trigger, string instead)
    {
        mPlayerShip?.ResetTrigger(instead);
        mPlayerShip?.SetTrigger(trigger);
    }

    private void Swap(Action change)
    {
        if (mPlayerShip is null)
            return;
        // Drops a swap still under way, so that two never cue the ship at once. One stopped within
        // its first half second never reaches its change: two quick presses of next move on by one
        // ship.
        StopRoutines();
        Run(Swapping(change));
    }

    private IEnumerator<Wait> Swapping(Action change)
    {
        FlyOut();
        yield return Wait.Seconds(0.5f);
        // This may put another ship's animator in mPlayerShip, so the cue before it goes to the
        // old ship and the one after it to the new.
        change();
        yield return Wait.Seconds(0.1f);
        FlyIn();
    }

    private IEnumerator<Wait> Shaking()
    {
        var (rest, strength) = (Node.LocalPosition, 0f);
        for (var step = 0; step <= ShakeSteps; step++)
        {
            // Offset from rest, not from the last position, so the shakes never add up to a drift.
            // Strength starts at 0, which makes the first step still.
            Node.LocalPosition = rest + jitter.InsideUnitSphere() * strength;
            strength += 0.05f * Time.Delta;
            yield return Wait.Seconds(ShakeSeconds / ShakeSteps);
        }
    }
}

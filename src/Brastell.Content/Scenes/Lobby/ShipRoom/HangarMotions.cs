/*
 * Defines the ship's state machine and the clips it plays, and makes the two-state animators of
 * the doors. A ship goes from Waiting through Arriving to Hovering, and through Leaving back to
 * Waiting, while Go sends it to Taking off, which has no way out. The parameter names come from
 * QV_PlayerGoAnim. Tracks with an empty path move the animated node itself, and "Jets" must be the
 * name of a child.
 */
using static Brastell.Game.QV_PlayerGoAnim;

namespace Brastell.Content;

/// <summary>How the hangar's ship and doors move.</summary>
public static class HangarMotions
{
    /// <summary>
    /// Declared first because the clips below read it while they initialise.
    /// </summary>
    private static readonly Vector3 Level = QV_PlayerSelect.RestingAngles;

    private static readonly AnimationClip Waiting = new(1f, Track.Position("", (0f, QV_PlayerSelect.Offstage)));

    /// <summary>
    /// Ends at the zero position and Level, exactly where Hovering begins, so the change between
    /// them shows no jump.
    /// </summary>
    private static readonly AnimationClip Arriving = new(0.9f,
        Burning(true),
        Track.Position("", Curve3.Linear((0f, new(0, 30, -26)), (0.25f, new(0, 11, -11)), (0.45f, new(0, 3.4f, -4)), (0.65f, new(0, 0.3f, -0.8f)), (0.9f, default))),
        Track.Rotation("", (0f, new(18, 0, -24)), (0.55f, new(-15, 0, 6)), (0.9f, Level)));

    /// <summary>
    /// First and last keys are equal, which keeps the loop seamless.
    /// </summary>
    private static readonly AnimationClip Hovering = new(4f,
        Burning(false),
        Track.Position("", (0f, default), (2f, new(0, 0.7f, 0)), (4f, default)),
        Track.Rotation("", (0f, Level), (1.2f, Level with { Z = 2f }), (3f, Level with { Z = -2f }), (4f, Level)))
    { Loop = true };

    private static readonly AnimationClip Leaving = new(0.48f,
        Burning(true),
        Track.Position("", Curve3.Linear((0f, default), (0.12f, new(0, 1.5f, 1.5f)), (0.28f, new(0, 13, 9)), (0.48f, new(0, 52, 26)))),
        Track.Rotation("", (0f, Level), (0.48f, new(-42, 0, 20))));

    /// <summary>
    /// The ship turns from Level to zero angles by 0.4 s, before the long run along +z, and banks
    /// after 0.9 s.
    /// </summary>
    private static readonly AnimationClip TakingOff = new(3f,
        Burning(true),
        Track.Position("", Curve3.Linear(
            (0f, default), (0.3f, new(0, 1.5f, -1.5f)), (0.5f, new(0, 2.5f, 3)), (0.7f, new(0, 3.5f, 20)), (0.95f, new(0, 5, 65)), (1.4f, new(0, 16, 220)), (3f, new(0, 90, 1100)))),
        Track.Rotation("", (0f, Level), (0.4f, default), (0.9f, default), (1.6f, new(-8, 0, 50))));

    /// <summary>
    /// Leaving does not listen for Go. As Go is a flag and not a trigger, a launch asked for then
    /// starts once Waiting is reached, at most 0.48 s later.
    /// </summary>
    public static AnimatorController Ship { get; } = new(
        new("Waiting", Waiting) { Transitions = [Launch, new("Arriving", When.Trigger(GoIn))] },
        new("Arriving", Arriving) { Transitions = [Launch, Leave, new("Hovering", When.Finished)] },
        new("Hovering", Hovering) { Transitions = [Launch, Leave] },
        new("Leaving", Leaving) { Transitions = [new("Waiting", When.Finished)] },
        new("Taking off", TakingOff));

    /// <summary>
    /// A property and not a field: Ship is initialised above it and would read a static field here
    /// before it was set.
    /// </summary>
    private static Transition Launch => new("Taking off", When.True(Go)) { Blend = 0.15f };

    private static Transition Leave => new("Leaving", When.Trigger(GoOut)) { Blend = 0.1f };

    private static Track Burning(bool isOn) => Track.Active("Jets", (0f, isOn));

    /// <summary>A door that plays its tracks once it is told to open.</summary>
    public static Animator Door(float seconds, params Track[] opening) => new()
    {
        Controller = new(new("Shut") { Transitions = [new("Opening", When.True(Open))] }, new("Opening", new(seconds, opening))),
    };
}

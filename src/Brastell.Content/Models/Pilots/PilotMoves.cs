/*
 * Builds the animation controllers for the pilots and for the stand that swaps them. Of derives a
 * pilot's clips from that pilot's own stance, turning a few whole-body stances into one rotation
 * track per joint, and links the clips as states through triggers and timed transitions. Tracks
 * find their joints by the paths in Stance.Joints, so they fit the tree that PilotFigure.ToNode
 * makes. The trigger and state names are plain strings that must match wherever they are used.
 */
namespace Brastell.Content;

/// <summary>How the pilots move: they breathe in their own stance, answer a touch, and now and then meditate in mid-air.</summary>
public static class PilotMoves
{
    public const string Nod = "nod", Greet = "greet";

    private const float BreathSeconds = 3.2f;
    private const float HoverHeight = 0.25f;

    private static readonly Limb Resting = new(new(-18, 0, 30), new(-52, 20, 0));
    private static readonly Limb Crossed = new(new(-72, 46, 0), new(30, 0, -122));
    /// <summary>
    /// The right thigh is pitched 10 degrees further forward than the left, so the crossed legs are
    /// not exact mirror images of each other.
    /// </summary>
    private static readonly Stance Lotus =
        new(Resting, Resting, Crossed, Crossed with { Upper = new(-82, 46, 0) }, Torso: default, Head: new(8, 0, 0));

    /// <summary>The stand's own: it draws one pilot up into a beam and lets the next one out.</summary>
    public static AnimatorController Appearing { get; } = new(
        new("Still"),
        new("Swap", new(1.4f,
            Track.Scale("Beam", (0f, Vector3.One), (0.2f, Vector3.One), (0.48f, new(0f, 1.3f, 0f)), (0.56f, new(0f, 1.3f, 0f)), (0.8f, Vector3.One)),
            Track.Active("Flash", (0f, false), (0.3f, true), (1.4f, false)))))
    {
        // The only way into Swap. Its tracks end with the beam at full size and the flash off.
        FromAnyState = [new("Swap", When.Trigger("appear"))],
    };

    public static AnimatorController Of(PilotFigure pilot)
    {
        var own = pilot.Stance;
        // Torso and legs stay as in the pilot's own stance, so easing off moves just the arms and
        // head.
        var easy = own with { LeftArm = Limb.Relaxed, RightArm = Limb.Relaxed, Head = new(0, 18, 0) };
        var waving = own with { RightArm = Limb.Wave, Head = new(-4, 0, 8) };
        // The forearm rolls between 88 and 118 degrees, a swing of 30, while the upper arm keeps
        // still.
        var wavingBack = waving with { RightArm = Limb.Wave with { Lower = new(0, 0, 118) } };
        // Shared by the states that can be interrupted. Sit and Rise leave them out, so a nod or
        // greeting does not cut those short.
        Transition[] answers = [new("Nod", When.Trigger(Nod)) { Blend = 0.15f }, new("Greet", When.Trigger(Greet)) { Blend = 0.3f }];
        Transition meditate = new("Sit", When.Trigger("levitation")) { Blend = 0.9f };

        return new(
            new("Idle", Breathing(own, 0f))
            {
                Behaviours = [new QV_HighIdleState()],
                Transitions = [meditate, .. answers, Then("At ease", after: 2f)],
            },
            new("At ease", Breathing(easy, 0f)) { Transitions = [meditate, .. answers, Then("Idle", after: 1f)] },
            new("Nod", Through(0.9f, own, own with { Head = new(24, 0, 0) }, own, own with { Head = new(16, 0, 0) }, own))
            {
                // Leads to Idle whichever state the nod came from, so answering from Sit idle also
                // ends the meditation without passing through Rise.
                Transitions = [Then("Idle", after: 1f)],
            },
            new("Greet", Through(1.4f, waving, wavingBack, waving, wavingBack, waving)) { Transitions = [Then("Idle", after: 1f)] },
            new("Sit", Breathing(Lotus, HoverHeight)) { Behaviours = [new QV_SitState()], Transitions = [Then("Sit idle", after: 0.3f)] },
            new("Sit idle", Breathing(Lotus, HoverHeight))
            {
                Behaviours = [new QV_SitIdleState()],
                Transitions = [.. answers, Then("Rise", after: 1.2f)],
            },
            new("Rise", Breathing(easy, 0f)) { Behaviours = [new QV_SitRiseState()], Transitions = [Then("Idle", after: 0.3f)] })
        {
            // Drops to Idle from wherever the pilot is, skipping Rise.
            FromAnyState = [new("Idle", When.Trigger("levitation fast off")) { Blend = 0.3f }],
        };
    }

    private static Transition Then(string state, float after) => new(state, When.Past(after)) { Blend = 0.7f };

    private static AnimationClip Breathing(Stance stance, float hover)
    {
        // The 4 degrees of roll are added before Joints mirrors the left arm, so both arms move
        // outward with the breath.
        var inhaled = stance with
        {
            Torso = stance.Torso + new Vector3(-3, 2, 0),
            Head = stance.Head + new Vector3(2, -7, 0),
            LeftArm = stance.LeftArm with { Upper = stance.LeftArm.Upper + new Vector3(0, 0, 4) },
            RightArm = stance.RightArm with { Upper = stance.RightArm.Upper + new Vector3(0, 0, 4) },
        };
        // These are whole positions, not offsets, so hip height is included. Standing, the hips
        // move between 1.78 and 1.80; with the hover of 0.25 they rise to 2.05. The first and last
        // keys match, which lets the loop repeat without a jump.
        var (low, high) = (Vector3.UnitY * PilotFigure.HipHeight, Vector3.UnitY * (PilotFigure.HipHeight + 0.02f + hover));
        var bob = Track.Position("Hips", (0f, low), (BreathSeconds / 2f, high), (BreathSeconds, low));
        return new(BreathSeconds, [bob, .. Turns(BreathSeconds, [stance, inhaled, stance])]) { Loop = true };
    }

    /// <summary>
    /// Needs at least two stances, because key times divide by their number less one. Five stances
    /// over 1.4 seconds fall at 0, 0.35, 0.7, 1.05 and 1.4.
    /// </summary>
    private static AnimationClip Through(float seconds, params Stance[] stances) => new(seconds, [.. Turns(seconds, stances)]);

    /// <summary>A track for each joint, through evenly spaced stances.</summary>
    private static IEnumerable<Track> Turns(float seconds, Stance[] stances) => stances
        .SelectMany((stance, i) => stance.Joints.Select(joint => (joint.Path, Key: (seconds * i / (stances.Length - 1), joint.Angles))))
        .GroupBy(key => key.Path, key => key.Key)
        .Select(keys => Track.Rotation(keys.Key, [.. keys]));
}

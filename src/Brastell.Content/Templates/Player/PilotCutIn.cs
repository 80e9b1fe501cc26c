/*
 * Builds the pilot's banner and hands its moving parts to the skill manager, which keeps the
 * animators, the stand and the two sets of places and angles. One animator slides the banner in
 * and out, another poses the figure on it. Their tracks find nodes by name, so "Banner" and
 * "Portrait" must match the names given in For.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The banner on which the ship's pilot sweeps in to call the laser.</summary>
public sealed class PilotCutIn : Component
{
    private const float Width = 340f, Height = 130f;

    /// <summary>
    /// Slides in from -340 within 0.15 seconds, holds until 1.4, and is back out and switched off
    /// at 1.6. The trigger works from any state.
    /// </summary>
    private static readonly AnimatorController Banner = new(
        new("Away"),
        new("Sweep", new(1.6f,
            Track.Active("Banner", (0f, true), (1.6f, false)),
            Track.Float<Widget>("Banner", Curve.Eased((0f, -Width), (0.15f, 0f), (1.4f, 0f), (1.6f, -Width)), Slide))))
    {
        FromAnyState = [new("Sweep", When.Trigger("appear"))],
    };

    private static readonly AnimatorController Figure = new(
        new("Idle Stand") { Transitions = [new("Lean", When.Trigger("pose1")), new("Lunge", When.Trigger("pose2"))] },
        Pose("Lean", tilt: -7f, swell: 1.08f),
        Pose("Lunge", tilt: 5f, swell: 1.2f));

    public Image portrait = null!;

    public static Node For(QV_PlayerSkillMgr skills)
    {
        var cutIn = new PilotCutIn();
        skills.characterAnim = new() { Controller = Figure };
        var figure = Box("Figure").With(Icon(out cutIn.portrait, Icons.Pilot, 170f).Named("Portrait"), skills.characterAnim);
        var banner = Box("Banner", Width, Height).Backed(Chrome.Panel, hittable: false).Hidden().With(
            Picture(Chrome.Streak, Width, Height * 0.7f).Tinted(Theme.Cyan.WithAlpha(0.35f)),
            Icon(Icons.Laser, 84f).At(Anchor.Right, -24f),
            skills.characterT = new Node("Stand").With(figure));
        skills.characterPos = [new(-60f, 20f, 0f), new(-44f, 12f, 0f)];
        skills.characterAngle = [new(0f, 0f, 4f), new(0f, 0f, -4f)];
        return Box("Pilot cut-in", Width, Height).At(Anchor.Left, 0f, 40f)
            .InPortrait(corner => corner.At(Anchor.BottomLeft, 0f, 96f).LocalScale = new(0.75f))
            .With(banner, cutIn, skills.characterPose = new() { Controller = Banner });
    }

    protected override void OnStart()
    {
        // A pilot with no entry in the sprite table gets the general pilot icon.
        portrait.Sprite = DataManager.Required.pilotSpriteDctn.GetValueOrDefault(QV_PilotGeneratorUi.ShownPilotId(), Icons.Pilot);
    }

    private static void Slide(Widget banner, float x) => banner.Shift = new(x, 0f);

    /// <summary>
    /// The swell is reached after 0.3 seconds, while the tilt goes on for the full 1.2.
    /// </summary>
    private static AnimatorState Pose(string name, float tilt, float swell) => new(name, new(1.2f,
        Track.Rotation("Portrait", (0f, Vector3.Zero), (1.2f, new(0f, 0f, tilt))),
        Track.Scale("Portrait", (0f, new(0.9f)), (0.3f, new(swell)))));
}

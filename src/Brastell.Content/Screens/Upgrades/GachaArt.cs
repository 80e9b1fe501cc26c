/*
 * Draws the art for buying cards: the crate, a card that flips, and two light effects. Painted
 * sprites and animation clips are static and shared, while the methods build new nodes around
 * them. Clips find their targets by node name, so a name such as "Body", "Core" or "Flash" must
 * stay equal to the path in its track. Both effects are returned hidden with a sound that plays on
 * enabling, so showing the node is what starts them.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The supply crate, its cards, and the light that they arrive in.</summary>
internal static class GachaArt
{
    public const float CardWidth = 150f, CardHeight = 214f;

    /// <summary>
    /// Taken from the gacha logic so that the picture lasts as long as the wait that it fills. Most
    /// keys below are fractions of it, but the rings and sparks also use fixed seconds.
    /// </summary>
    private const float Charge = QV_Player_Gacha_UnLock.TeleportSeconds;

    private static readonly Model Crate =
        new("Supply crate", new Palette(hull: 0xC9D6E8, trim: 0x1E2942, accent: 0xF0A028, glow: 0x18B4FF), m =>
    {
        m.Box(m.Trim, 3.6f, 2.5f, 3.6f, 0.2f);
        m.Box(m.Glow, 3.72f, 0.14f, 3.72f);
        m.At(0, 1.15f, 0).Box(m.Hull, 3.9f, 0.55f, 3.9f, 0.22f);
        m.At(0, -1.15f, 0).Box(m.Shade, 3.9f, 0.55f, 3.9f, 0.22f);
        m.At(0, 1.4f, 0).Column(m.Trim, 12, (0f, 1.45f), (0.18f, 1.3f), (0.18f, 0f));
        m.At(0, 1.6f, 0).Ring(m.Glow, 1.05f, 0.14f, 0.08f, 24);
        m.At(0, 1.56f, 0).Scaled(1f, 0.4f, 1f).Dome(m.Core, 0.6f);

        // What is drawn through this is repeated at four quarter turns, so one corner post and one
        // set of side fittings describe the whole crate.
        var sides = m.Radial(4);
        sides.At(1.75f, 0, 1.75f).Box(m.Accent, 0.75f, 3.1f, 0.75f, 0.2f);
        sides.At(0, 0, 1.8f).Lathe(m.Metal, 6, (0f, 0.8f), (0.22f, 0.68f), (0.22f, 0f));
        sides.At(0, 0, 2f).Lathe(m.Core, 6, (0f, 0.42f), (0.1f, 0.3f), (0.1f, 0f));
        sides.Mirrored().At(1.05f, -0.6f, 1.82f).Row(2, y: 1.2f).Box(m.Hull, 0.5f, 0.3f, 0.12f, 0.04f);
    });

    private static readonly Sprite Wave = Painter.Icon(pixels: 256, draw: p =>
        p.Glow(Shape.Ring(0, 0, 42, 0.8f), 7, Color.White).Fill(Shape.Ring(0, 0, 42, 0.8f), Color.White));

    /// <summary>
    /// It measures 144 by 208 inside a 150 by 214 card, which leaves 3 units at each edge for the
    /// border stroke. The back and the faces share it, so they line up when the card turns.
    /// </summary>
    private static readonly Shape Outline = Shape.CutBox(0, 0, CardWidth - 6, CardHeight - 6, 14);

    private static readonly Sprite Back = Painter.Sprite(CardWidth, CardHeight, density: 3, draw: p =>
    {
        var emblem = Shape.Star(0, 0, 34, 9, 4);
        var chevrons = Shape.Line(3, (-30, 62), (0, 78), (30, 62)).Radial(2);
        p.Fill(Outline, Ink.Diagonal(Color.Hex(0x24508C), Color.Hex(0x0C1833), Color.Hex(0x1B2F6B)))
            .InnerGlow(Outline, 22, Theme.Cyan.WithAlpha(0.35f))
            .Stroke(Outline.Grown(-9), 1, Theme.Cyan.WithAlpha(0.6f)).Stroke(Outline, 4, Ink.Diagonal(Color.White, Theme.Cyan, Theme.Muted))
            .Stroke(Shape.Regular(0, 0, 50, 6), 3, Theme.Cyan).Fill(chevrons, Theme.Cyan.WithAlpha(0.7f))
            .Glow(emblem, 16, Theme.Amber).Fill(emblem, Ink.Down(Color.White, Theme.Amber)).Bevel(emblem, 3);
    });

    /// <summary>
    /// The width reaches zero at 0.15 seconds, when the card is seen edge-on, then overshoots to
    /// 1.18 and settles at 1. This field must stay above Turning, because static fields are set in
    /// textual order and Turning reads it.
    /// </summary>
    private static readonly AnimationClip Flip = new(0.5f,
        Track.Scale("Body", (0f, Vector3.One), (0.15f, new(0f, 1.12f, 1f)), (0.32f, new(1.18f)), (0.5f, Vector3.One)))
    {
        // Fires at the moment of zero width, so the back vanishes unseen. Move this time together
        // with the key in the track.
        Events = [ClipEvent.At<QV_Card_Anim>(0.15f, card => card.OnCardBackOff())],
    };

    /// <summary>
    /// A card waits in Closed until the open trigger arrives. The short Closed clip sets the body
    /// to full size, so a card that is closed in the middle of a flip does not stay squashed.
    /// </summary>
    private static readonly AnimatorController Turning = new(
        new("Closed", new(0.1f, Track.Scale("Body", (0f, Vector3.One)))) { Transitions = [new("Open", When.Trigger(QV_Card_Anim.OpenTrigger))] },
        new("Open", Flip))
    {
        FromAnyState = [new("Closed", When.Trigger(QV_Card_Anim.CloseTrigger))],
    };

    /// <summary>A card's face, by grade.</summary>
    public static Sprite[] Frames { get; } = [.. Enumerable.Range(0, StatRules.GradeStr.Count).Select(grade => Face(Theme.Grade(grade)))];

    /// <summary>
    /// The back is the last child of the body and so covers the face until the flip removes it. The
    /// glow lies outside the body, which keeps it from being flattened by the turn.
    /// </summary>
    public static Node Card(out QV_Card_Anim card)
    {
        card = new();
        card.mEffect = RewardArt.Radiance(Color.White, CardHeight * 1.5f).PopsIn().Hidden();
        var body = Group("Body",
            Picture(Frames[0]).Stretched().Out(out card.mFrame),
            Icon(out card.mIcon, null, 124).At(Anchor.Center, 0, 14),
            Label(out card.mGrade).Small().Bold().Outlined().Sized(120, 24).At(Anchor.Top, 0, -10),
            Label(out card.mName).Small().Bold().Styled(style => style with { Wrap = true }).Sized(130, 44).At(Anchor.Bottom, 0, 10),
            Picture(Back).Named("Back").Stretched().Out(out card.mCardBack));
        return Box("Card", CardWidth, CardHeight).With(card.mEffect, body).With(card, new Animator { Controller = Turning });
    }

    public static Node LootCube() => Box("Loot Cube", 380, 380).With(
        Picture(Chrome.Halo, 620, 220).Tinted(Theme.Cyan.WithAlpha(0.45f)).At(Anchor.Center, 0, -84),
        Picture(Chrome.Ring, 440, 120).Tinted(Theme.Cyan.WithAlpha(0.3f)).At(Anchor.Center, 0, -84),
        ModelBox(Crate.ToNode(), 380).Edited<ModelView>(view => view.Pitch = 22f));

    /// <summary>A pillar of light that widens while rings and sparks rush in, until all is white.</summary>
    public static Node Teleport()
    {
        // The dice have a fixed seed, so the sparks fall in the same pattern each time the effect
        // is built.
        const int Rings = 5, Sparks = 36;
        var dice = new Dice(11);
        var effect = Box("Teleport").With(
            RewardArt.Radiance(Theme.Cyan, 900).Named("Rays"),
            Picture(Chrome.Streak, 300, 2600).Named("Pillar").Tinted(Color.Hex(0xB8F0FF, 0.6f)));
        List<Track> tracks =
        [
            Track.Scale("Rays", (0f, new(0.1f)), (Charge, new(1.4f))),
            Track.Scale("Pillar", (0f, new(0f, 1f, 1f)), (Charge * 0.7f, new(0.4f, 1f, 1f)), (Charge, new(1.6f, 1f, 1f))),
            Track.Scale("Core", (0f, Vector3.Zero), (Charge * 0.8f, new(0.5f)), (Charge, new(3.5f))),
        ];
        // The five starts are 0, 0.36, 0.51, 0.62 and 0.72 of Charge. A ring takes 0.55 seconds to
        // close, so the last one finishes within the clip only while Charge is at least about 1.94
        // seconds.
        for (var i = 0; i < Rings; i++)
        {
            // Each follows the last more closely.
            var start = Charge * 0.8f * MathF.Sqrt((float)i / Rings);
            // The path is read back from the added node, so the tracks cannot drift from its name.
            var ring = effect.Add(Picture(Wave, 300, 300).Named($"Ring {i}").Tinted(Theme.Cyan)).Name;
            tracks.Add(Track.Scale(ring, (start, new(3f)), (start + 0.55f, Vector3.Zero)));
            tracks.Add(Fade(ring, (start, 0f), (start + 0.4f, 1f)));
        }
        for (var i = 0; i < Sparks; i++)
        {
            // A spark takes half a second to arrive, so the latest start still lets it reach the
            // centre before the clip ends. Charge must therefore be longer than 0.5.
            var start = dice.Range(0f, Charge - 0.5f);
            var spoke = effect.Add(Box($"Spoke {i}"));
            // The spark sits 520 units out along a spoke turned to a random angle. Shrinking the
            // spoke to nothing pulls the spark straight into the centre, with no path to work out.
            spoke.LocalEulerAngles = new(0, 0, dice.Range(0f, 360f));
            spoke.Add(Picture(Chrome.Halo, 130, 12).Named("Spark").Tinted(i % 3 == 0 ? Theme.Amber : Color.White).At(Anchor.Center, 520));
            tracks.Add(Track.Scale(spoke.Name, (start, Vector3.One), (start + 0.5f, Vector3.Zero)));
            tracks.Add(Fade($"{spoke.Name}/Spark", (start, 0f), (start + 0.15f, 1f)));
        }
        // Added last so that it lies over the rings and sparks. At its final scale of 3.5 it is
        // 2100 units wide, which whites out the middle of the view.
        effect.Add(Picture(Chrome.Halo, 600, 600).Named("Core"));
        return Playing(effect, new(Charge, [.. tracks])).With(new AudioSource { Clip = Sounds.GachaCharge, PlayOnEnable = true });
    }

    /// <summary>A white-out that clears behind a racing ring.</summary>
    public static Node Burst() => Playing(
        Group("Burst", Picture(null).Tinted(Color.Hex(0xC8F2FF)).Named("Flash").Stretched(), Picture(Wave, 300, 300).Named("Wave").Tinted(Color.Hex(0xB8F0FF))),
        new(0.5f,
            Fade("Flash", (0f, 1f), (0.4f, 0f)),
            Fade("Wave", (0f, 1f), (0.45f, 0f)),
            Track.Scale("Wave", Curve3.Linear((0f, new(0.5f)), (0.45f, new(5f))))))
        .With(new AudioSource { Clip = Sounds.GachaBurst, PlayOnEnable = true });

    /// <summary>
    /// Wraps the clip in a controller with a single state, which needs no trigger.
    /// </summary>
    private static Node Playing(Node node, AnimationClip clip) =>
        node.With(new Animator { Controller = new(new AnimatorState("Playing", clip)) }).Hidden();

    /// <summary>
    /// Changes just the alpha of the image at the path, so its tint survives the animation.
    /// </summary>
    private static Track Fade(string path, params (float Time, float Alpha)[] keys) =>
        Track.Float<Image>(path, Curve.Linear(keys), static (image, alpha) => image.Alpha = alpha);

    /// <summary>
    /// The dark band behind the name reaches down to -110, past the outline's edge at -104, so it
    /// is intersected with the outline to keep the cut corners clean. The thin coloured line at -50
    /// lies on the band's top edge.
    /// </summary>
    private static Sprite Face(Color color) => Painter.Sprite(CardWidth, CardHeight, density: 3, draw: p => p
        .Fill(Outline, Theme.Navy)
        .Fill(Shape.Circle(0, 14, 68), Ink.Radial(color.WithAlpha(0.6f), color.WithAlpha(0f)))
        .InnerGlow(Outline, 26, color.WithAlpha(0.55f))
        .Fill(Outline & Shape.Box(0, -80, CardWidth, 60), Color.Black.WithAlpha(0.5f))
        .Fill(Shape.Box(0, -50, CardWidth - 10, 1.5f), color)
        .Stroke(Outline, 4, Ink.Diagonal(Color.White, color, color)));
}

/*
 * Puts the skill manager on its node and builds a round button, or dial, for each skill. Dial
 * makes the face and returns a SkillDial that holds the parts to be updated later: the timer ring,
 * the emblem and the count. AddSkills gathers the dials in one group on the canvas, shares them
 * with display and stage, and ends with AddArsenal. The laser and the test skills reuse Dial and
 * then alter its count mark.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// The skill manager and its buttons, which fan out from the laser's in the bottom right corner.
public sealed partial class BattleScene
{
    private const float SkillButtonSize = 88f;

    private readonly QV_PlayerSkillMgr skills = new();

    partial void AddSkills()
    {
        scene.Add("Skills").With(skills);
        skills.shotBomb = MainGuns.Bomb;
        // One missile dial for each player ship, in the order of PlayerShips.All. They all lie on
        // the same spot, and display.SkillBtns gets their nodes in the same order, so an index
        // means the same ship throughout.
        skills.mSkillBtns = [.. PlayerShips.All.Select((_, ship) => MissileDial(ship))];

        skills.cloneDial = Dial("Clone attack", Icons.Clone, Theme.Cyan, skills.Skill0Button, -140f, 124f);
        skills.specialShotDial = Dial("Special shot", Icons.Attack, Theme.Grade(3), skills.Skill3Button, -36f, 160f);
        skills.boostDial = Dial("Boost", Icons.Boost, Theme.Green, skills.SpeedBoost, -36f, 264f);
        var buttons = Group("Skill buttons", LaserButton(), skills.cloneDial.Node, skills.specialShotDial.Node, skills.boostDial.Node);
        foreach (var dial in skills.mSkillBtns)
            buttons.Add(dial.Node);
        buttons.Add(PilotCutIn.For(skills));
        if (App.TestKeys)
            buttons.Add(TestSkills());

        // Right above the flight pad, so that every panel covers them.
        canvas.Add(buttons).SiblingIndex = 1;
        display.mSkillBtn_Land = buttons;
        stage.boostSkillBtn = skills.boostDial.Node;
        display.SkillBtns = [.. skills.mSkillBtns.Select(dial => dial.Node)];
        AddArsenal();
    }

    /// <summary>
    /// x and y are measured from the bottom right corner, so a negative x goes left and a positive
    /// y goes up. The emblem takes 0.6 of the size: 52.8 on a standard button of 88, and 74.4 on
    /// the laser's 124.
    /// </summary>
    private static SkillDial Dial(string name, Sprite emblem, Color color, Action use, float x, float y, float size = SkillButtonSize)
    {
        // The dial has to exist before the tree is built, since the out arguments below write
        // straight into its fields.
        var dial = new SkillDial();
        Box(name, size, size).At(Anchor.BottomRight, x, y).With(
            dial,
            Picture(Chrome.Disc).Tinted(Theme.Navy.WithAlpha(0.72f)).Stretched(),
            Picture(Chrome.Ring).Tinted(Theme.Muted.WithAlpha(0.25f)).Stretched(),
            Picture(Chrome.Ring).Named("TimerImg").Tinted(color).Stretched().Out(out dial.TimerImg),
            Icon(out dial.Emblem, emblem, size * 0.6f),
            Picture(Chrome.Disc, 32, 32).Named("Count").Tinted(Theme.Navy).At(Anchor.BottomRight, 4, -4).With(Label(out dial.CountText).Bold()))
            .Clickable(use);
        // TimerImg is set only by the statement above, so its fill mode cannot be chosen any
        // earlier.
        dial.TimerImg.FillMode = FillMode.Clockwise;
        return dial;
    }

    private SkillDial MissileDial(int ship) => Dial("Missiles", Icons.Missile, Theme.Amber, () => skills.ShootSkillMultiTimeBtn(ship), -160f, 20f);

    /// <summary>It has a mark where the others have a count.</summary>
    private Node LaserButton()
    {
        // Only the count's text is hidden. Its parent, the small disc, stays in view and carries
        // the target mark.
        var dial = skills.laserDial = Dial("Laser", Icons.Laser, Theme.Red, skills.LaserSkill, -20f, 20f, size: 124f);
        dial.CountText!.Node.Hidden().Parent!.Add(Icon(out skills.ui_finalSkill_MarkImg, Icons.Target, 26f));
        return dial.Node;
    }

    /// <summary>None of these ever runs out, so they are for developers only.</summary>
    private Node TestSkills()
    {
        skills.showcase = pivot.AddChild("Showcase", new(0f, 0f, 40f)).Add(new EffectShowcase
        {
            Effects =
            [
                new(() => Effects.Shockwave(90f)), new(() => Effects.WarpFlash(40f)), new(() => Effects.CapitalExplosion()),
                new(SkillLasers.Flat), new(Arcs.FlatLauncher),
            ],
        });
        skills.specialEffectDial = Dial("Special effect", Icons.Star, Theme.Amber, skills.SpecialSkill, -264f, 20f);
        // The manager keeps only the special effect's dial; the other three are just buttons. The
        // ship bomb does nothing while stage.playerT is null.
        return Group("Test skills",
            skills.specialEffectDial.Node,
            Endless("Bomb", Icons.Skull, Theme.Red, skills.ShootBumb, -368f, 20f),
            Endless("Ship bomb", Icons.Skull, Theme.Amber, () => stage.playerT?.Require<QV_PlayerController>().ShootBumb(), -368f, 124f),
            Endless("Arc gun", Icons.Laser, Theme.Green, arcGun.ArcGunShoot, -264f, 124f));

        static Node Endless(string name, Sprite emblem, Color color, Action use, float x, float y)
        {
            var dial = Dial(name, emblem, color, use, x, y);
            // Hides the parent of the text, so the small disc goes as well as the number.
            dial.CountText!.Node.Parent!.Hidden();
            return dial.Node;
        }
    }
}

/*
 * Builds the layered laser beams: a set with one for each ship, and a flat one for the showcase.
 * Set turns the Looks table into inactive lasers and hands them, in that order, to
 * QV_LaserSkillShoot. Laser and FlatBeam each choose a beam controller and its dimensions, and
 * Fitted adds what the two have in common: sheath, core and hit effect. Laser then adds the sound
 * and the muzzle effects.
 */
using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

/// <summary>The great laser of each ship.</summary>
public static class SkillLasers
{
    /// <summary>
    /// Taken from the shooter, like the beam's length and width below, so that the model and the
    /// skill cannot drift apart.
    /// </summary>
    private const float Size = QV_LaserSkillShoot.BeamSize;

    /// <summary>Each has a colour, and a picture that it throws off. None is as red or pink as enemy fire.</summary>
    private static readonly (Color Color, Rect Mote)[] Looks =
    [
        (EffectColors.Cyan, EffectAtlas.Ring), (EffectColors.Blue, EffectAtlas.Crescent), (EffectColors.Green, EffectAtlas.Chevron),
        (new(1f, 0.62f, 0.14f), EffectAtlas.Blast), (new(0.9f, 0.9f, 0.2f), EffectAtlas.Crackle), (new(0.15f, 0.6f, 1f), EffectAtlas.Vortex),
        (EffectColors.Gold, EffectAtlas.Cross), (EffectColors.Violet, EffectAtlas.Crackle), (new(0.1f, 1f, 0.75f), EffectAtlas.Shockwave),
        (new(0.55f, 0.8f, 1f), EffectAtlas.Bubble), (new(0.66f, 1f, 0.14f), EffectAtlas.Star), (new(0.45f, 0.35f, 1f), EffectAtlas.Runes),
    ];

    public static Node Set()
    {
        // Made into an array once, because the shooter and the tree must hold the same nodes;
        // running the query twice would build two sets.
        Node[] lasers = [.. Looks.Select(look => Laser(look.Color, look.Mote))];
        return new Node("Lasers").With(new QV_LaserSkillShoot { EffectLaser_Set = lasers }).With(lasers);
    }

    /// <summary>A beam across the screen, for the effect showcase.</summary>
    public static Node Flat()
    {
        var laser = FlatBeam();
        laser.LocalPosition = Vector3.Left * 60f;
        laser.LocalEulerAngles = new(0f, 90f, 0f);
        // FlatBeam alone has no time limit; the two seconds are added only here.
        return laser.With(new Zorv_DestroyThisTimed { destroyTime = 2f });
    }

    /// <summary>A flat beam that lasts until it is taken away; it reaches 120 units.</summary>
    public static Node FlatBeam() => Fitted(new LaserController2D { length = 100f, width = 1f, OvarAll_Size = 12f }, EffectColors.Green);

    private static Node Laser(Color color, Rect mote)
    {
        var beam = new LaserController { length = QV_LaserSkillShoot.BeamLength, width = QV_LaserSkillShoot.BeamWidth, OvarAll_Size = Size };
        var laser = Fitted(beam, color).WithSound(AudioIds.SoundsNames.skill01_Snd);
        // All lasers of the set are in the tree together, so they start switched off.
        laser.Active = false;
        laser.Add(Effects.Layered("Muzzle", 1f,
            Flash(EffectAtlas.Blast, 8f, 0.12f, color.Scaled(1.3f)).Streaming(20f),
            Ring(46f, 0.6f, color),
            Flash(mote, 11f, 0.55f, color.Scaled(1.1f)).Streaming(9f).From(EmitterShape.Cone(0f)).Tuned(motes =>
            {
                motes.Speed = 110f;
                motes.Spin = 300f;
            }),
            Sparks(0, 26f, 0.35f, 0.7f, color).Streaming(60f).From(EmitterShape.Cone(22f, 1f)))).LocalPosition = Vector3.Forward * 4f;
        return laser;
    }

    /// <summary>
    /// Takes the base type, so it serves both the flat and the full controller.
    /// </summary>
    private static Node Fitted(LayeredLaser beam, Color color)
    {
        // The sheath's girth is more than twice the core's, so the bright core shows inside a
        // coloured, partly transparent layer.
        beam.alphaGirth = 0.3f;
        beam.addGirth = 0.13f;
        beam.laser_alpha = new()
        {
            SharedMaterial = EffectMaterials.BeamSheath,
            Color = color.WithAlpha(0.85f),
            ScrollSpeed =
            3f,
            SwellSeconds = 0.25f
        };
        beam.laser_add = new() { SharedMaterial = EffectMaterials.BeamCore, Color = color.Hot().Scaled(1.2f), ScrollSpeed = 5f };
        // Both layers sit on one node, which the controller scales, so that they change size
        // together. They must be assigned before this line reads them.
        beam.trf_scaleController = new Node("Beam").With(beam.laser_alpha, beam.laser_add);

        // The laser scales each copy by most of its own size.
        beam.hit_effect = new(() => Effects.HitSpark(0.5f, color).With(new ParticleSystemSelfDestroy()));
        return new Node("Laser").With(beam, beam.trf_scaleController);
    }
}

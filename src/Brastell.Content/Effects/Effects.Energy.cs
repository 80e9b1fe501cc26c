using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

public static partial class Effects
{
    /// <summary>Arcs and sparks that play over a thing without end.</summary>
    public static Node ElectricCrackle(float size = 8f, Color? color = null)
    {
        var hue = color ?? EffectColors.Blue;
        return Layered("Electric crackle", size,
            Flash(EffectAtlas.Crackle, 1f, 0.11f, hue.Scaled(1.6f)).Streaming(22f)
                .From(EmitterShape.Sphere(0.3f)).Tuned(arcs => arcs.Size = (0.6f, 1.1f)),
            Flash(EffectAtlas.Glow, 0.9f, 0.16f, hue.WithAlpha(0.3f)).Streaming(9f),
            Sparks(0, 0.7f, 0.3f, 0.06f, hue).Streaming(16f));
    }

    /// <summary>A steady sphere. Fade it with its <see cref="FlareRenderer.Tint"/>.</summary>
    public static Node ShieldBubble(float size = 11f, Color? color = null) => new Node("Shield bubble").With(FlareOf(
        Shining(EffectAtlas.Bubble, size * 1.1f, (color ?? EffectColors.Cyan).Scaled(1.2f))
            with
        { Spin = 14f, Pulse = 0.015f, PulsesPerSecond = 1.2f }));

    /// <summary>A shield lights up for a moment.</summary>
    public static Node ShieldHit(float size = 11f, Color? color = null)
    {
        var hue = color ?? EffectColors.Cyan;
        return Layered("Shield hit", size,
            Flash(EffectAtlas.Bubble, 1.2f, 0.3f, hue.Scaled(2.4f)).Tuned(bubble => bubble.SizeOverLife = Curve.Linear((0f, 0.9f), (1f, 1f))),
            Sparks(9, 0.35f, 0.3f, 0.06f, hue).From(EmitterShape.Ring(0.5f)));
    }

    /// <summary>Green crosses rise without end; see <see cref="Lasting"/>.</summary>
    public static Node HealAura(float size = 10f, Color? color = null) => Aura("Heal aura", size, EffectAtlas.Cross, color ?? EffectColors.Green);

    /// <summary>Golden arrows rise without end; see <see cref="Lasting"/>.</summary>
    public static Node PowerUpAura(float size = 10f, Color? color = null) =>
        Aura("Power-up aura", size, EffectAtlas.Chevron, color ?? EffectColors.Gold);

    /// <summary>A glow, a ring and a slow twinkle around a pickup.</summary>
    public static Node PickupHalo(float size = 6f, Color? color = null)
    {
        var hue = color ?? EffectColors.Gold;
        return new Node("Pickup halo").With(FlareOf(
            Shining(EffectAtlas.Ring, size * 1.2f, hue.WithAlpha(0.5f)) with { Pulse = 0.07f, PulsesPerSecond = 1.5f },
            Shining(EffectAtlas.Star, size * 1.7f, hue.Hot().WithAlpha(0.8f)) with { Spin = 50f }));
    }

    /// <summary>A twinkling burst, for when a pickup is taken.</summary>
    public static Node Sparkle(float size = 6f, Color? color = null)
    {
        var hue = color ?? EffectColors.Gold;
        return Layered("Sparkle", size,
            Flash(EffectAtlas.Star, 0.5f, 0.45f, hue.Scaled(2f)).From(EmitterShape.Ring(0.1f, climb: 20f)).Tuned(stars =>
            {
                stars.Bursts = [new(6)];
                stars.Speed = (2f, 4f);
                stars.Drag = 5f;
                stars.Angle = 0f;
            }),
            Flash(EffectAtlas.Ring, 1.5f, 0.28f, hue.Scaled(1.4f)).Tuned(ring => ring.SizeOverLife = Expand));
    }

    /// <summary>Light is drawn in to a point, without end, as a weapon gathers its power.</summary>
    public static Node ChargeUp(float size = 10f, Color? color = null)
    {
        const float Fall = 0.35f;
        var hue = color ?? EffectColors.Cyan;
        var gathering = new Gradient((0f, hue.WithAlpha(0f)), (0.6f, hue.Scaled(1.5f)), (1f, hue.Hot()));
        return Layered("Charge-up", size,
            Sparks(0, 1f, Fall, 0.1f, hue).Streaming(50f).From(EmitterShape.Sphere(0.7f, hollow: 1f)).Tuned(rays =>
            {
                rays.Speed = -0.7f / Fall;
                rays.Drag = 0f;
                rays.Lifetime = Fall;
                rays.StretchSeconds = 0.1f;
                rays.ColorOverLife = gathering;
            }),
            Flash(EffectAtlas.Ring, 1.3f, Fall, Color.White.WithAlpha(0.6f)).Streaming(3.5f).Tuned(rings =>
            {
                rings.SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.1f));
                rings.ColorOverLife = gathering;
            }),
            Flash(EffectAtlas.Blast, 0.75f, 0.14f, hue.Scaled(1.6f)).Streaming(18f));
    }

    /// <summary>Set its <see cref="Engine.LightningBolt.Path"/>.</summary>
    public static Node LightningBolt(float width = 3.5f, Color? color = null) =>
        new Node("Lightning bolt").With(Electric(new LightningBolt(), width, color));

    public static Node LightningField(float size = 12f, Color? color = null) =>
        new Node("Lightning field").With(Electric(new LightningField { Extents = new(size * 0.5f) }, width: 1.6f, color));

    /// <summary>A steady beam along +z: the children "Sheath" and "Core", each a <see cref="BeamRenderer"/>, and a blaze at the muzzle.</summary>
    public static Node Beam(float width = 5f, float length = 100f, Color? color = null)
    {
        var hue = color ?? EffectColors.Cyan;
        return new Node("Beam").With(
            Layer("Sheath", EffectMaterials.BeamSheath, width * 1.5f, hue, speed: 2.5f),
            Layer("Core", EffectMaterials.BeamCore, width * 0.7f, hue.Hot().Scaled(1.4f), speed: 4f),
            FlareOf(Shining(EffectAtlas.Blast, width * 2.4f, hue.Scaled(2f)) with { Spin = 400f, Pulse = 0.12f, PulsesPerSecond = 11f }));

        Node Layer(string name, Material material, float girth, Color tint, float speed) => new Node(name).With(new BeamRenderer
        {
            SharedMaterial = material,
            Width = girth,
            Length = length,
            Color = tint,
            Tiling = MathF.Max(length / (width * 10f), 1f),
            ScrollSpeed = speed,
        });
    }

    /// <summary>A switched beam that burns at its far end. It comes with an end point of its own, 100 ahead.</summary>
    public static Node LaserBeam(float width = 3f, Color? color = null)
    {
        var hue = color ?? EffectColors.Red;
        var laser = new Node("Laser beam");
        var body = laser.Add(Beam(width, color: hue));
        body.Active = false;
        var impact = body.Add(Layered("Impact", width * 2f,
            Sparks(0, 1.2f, 0.3f, 0.12f, hue).Streaming(40f, ParticleSpace.World),
            Flash(EffectAtlas.Blast, 1.3f, 0.1f, hue.Scaled(2f)).Streaming(24f)));
        return laser.With(new LaserBeam { Body = body, Impact = impact, EndPoint = laser.AddChild("End point", new(0f, 0f, 100f)) });
    }

    /// <summary>A two-point line in a solid colour, such as the red warning before a beam.</summary>
    public static Node GuideLine(float width = 1f, Color? color = null)
    {
        var line = new LineRenderer { SharedMaterial = EffectMaterials.Flame, Uv = EffectAtlas.Line, Count = 2 };
        line.SetWidth(width);
        line.SetColor(color ?? EffectColors.Red);
        return new Node("Guide line").With(line);
    }

    /// <summary>Ghosts of the model that it is put under, which set off in turn from the given places. Each has a child "CloneGlow".</summary>
    public static Node GhostClones(Color? color = null, float interval = 0.12f, params Vector3[] starts)
    {
        var hue = color ?? EffectColors.Cyan;
        var node = new Node("Ghost clones");
        var ghostly = new Material(Shaders.Unlit) { Name = "Ghost", Blend = Blend.Additive, Color = hue.WithAlpha(0.45f) };
        var clones = node.Add(new GhostClones { SharedMaterial = ghostly });
        foreach (var start in starts)
        {
            var ghost = node.AddChild("Clone", start).With(LightTrail(2f, hue.WithAlpha(0.5f)));
            ghost.Add(ElectricCrackle(9f, (hue * hue).Scaled(0.4f))).Name = "CloneGlow";
            ghost.Active = false;
            clones.Entries.Add(new(ghost, clones.Entries.Count * interval));
        }
        return node;
    }

    /// <summary>A level circle of runes around a whirlpool of light.</summary>
    public static Node RunePortal(float size = 12f, Color? color = null, bool open = true)
    {
        var hue = color ?? EffectColors.Violet;
        var disc = Layered("Disc", size, Motes(EffectAtlas.Star, 14f, 0.16f, hue)).With(FlareOf(
            Shining(EffectAtlas.Runes, size, hue.Scaled(2f)) with { Facing = FlareFacing.Flat, Spin = 18f },
            Shining(EffectAtlas.Vortex, size * 0.8f, hue) with { Facing = FlareFacing.Flat, Spin = -140f, Pulse = 0.04f, PulsesPerSecond = 0.7f }));
        return new Node("Rune portal").With(disc, new RunePortal { Disc = disc, IsOpen = open });
    }

    private static Node Aura(string name, float size, Rect mote, Color hue) => Layered(name, size,
        Motes(mote, 11f, 0.26f, hue),
        Motes(EffectAtlas.Star, 12f, 0.16f, hue),
        Ring(1.2f, 0.7f, hue.Scaled(1.1f)).Streaming(2.2f));

    private static LightningRenderer Electric(LightningRenderer arcs, float width, Color? color)
    {
        arcs.SharedMaterial = EffectMaterials.Light;
        arcs.Uv = EffectAtlas.Line;
        arcs.Width = width;
        arcs.Color = color ?? EffectColors.Blue;
        return arcs;
    }
}

namespace Brastell.Content;

/// <summary>The construction ship, with six nanobot bays along its back, and the nanobots that fly from them.</summary>
public static class Constructors
{
    private const float Scale = 3.2f;
    private const float BeamWidth = 0.35f;

    /// <summary>Where the bays sit in the kit's units: three down each side of the flight deck.</summary>
    private static readonly Vector3[] Bays = [new(1.5f, 1.55f, 2.6f), new(-1.5f, 1.55f, 2.6f), new(1.5f, 1.55f, 0f), new(-1.5f, 1.55f, 0f),
        new(1.5f, 1.55f, -2.6f), new(-1.5f, 1.55f, -2.6f)];

    private static readonly Palette BotPaint = new(0xD8DEE6, 0x27303E, 0xFFB53C, 0x35D6FF);

    /// <summary>A flat-backed tender: a long keel under a flight deck of six pads, a bridge aft and two cranes forward.</summary>
    public static StarshipDesign Tender { get; } = new StarshipDesign("Tender", StarshipTypes.Large, Scale)
        .Part("Keel", Paint.Hull, m => m.Spine(9.6f, 2.6f, 2f))
        .Part("Bow", Paint.Hull, m => m.At(0f, -0.1f, 4.8f).Prow(3f, 2.5f, 1.8f))
        .Part("Deck", Paint.Dock, m => m.At(0f, 1.15f, 0f).Armour(4.6f, 0.4f, 8.4f))
        .Pair("Sponson", Paint.Armour, m => m.At(2.3f, 0.2f, 0f).Pod(1f, 1.3f, 7.6f))
        .Part("Bridge", Paint.Plating, m => m.At(0f, 1.4f, -4.6f).Bridge(3, 1.8f, 2.2f))
        .Part("Mast", Paint.Machinery, m => m.At(0f, 3.2f, -4.9f).Dish(0.7f))
        .Pair("Crane", Paint.Machinery, m => m.Girder(0.16f, (2.5f, 1.4f, 4.2f), (1.2f, 3.6f, 5.6f)))
        .Pair("Drive", Paint.Machinery, m => m.At(1.3f, 0f, -5.2f).Drive(0.8f, 2.6f))
        .Part("Centre drive", Paint.Machinery, m => m.At(0f, 0.4f, -5.3f).Drive(0.6f, 2.2f))
        .Pair("Fin", Paint.Hull, m => m.At(1.6f, -0.6f, -3.6f).Plane(0.3f, (0.4f, 1.4f, -1.4f), (2.4f, -0.6f, -2f, -0.3f)))
        .Pair("Fore pad", Paint.Machinery, m => Pad(m, 2.6f))
        .Pair("Mid pad", Paint.Machinery, m => Pad(m, 0f))
        .Pair("Aft pad", Paint.Machinery, m => Pad(m, -2.6f))
        .Equipped(FitBays);

    /// <summary>A landing pad under one bay: a dark plate with a lit rim.</summary>
    private static void Pad(ModelBuilder m, float z)
    {
        m.At(1.5f, 1.38f, z).Armour(1.7f, 0.08f, 2f);
        m.At(1.5f, 1.43f, z).Ring(m.Trim.Bands(m.Glow, 1, 2), 0.62f, 0.1f, 0.05f, 20);
    }

    /// <summary>A saucer-shaped drone whose two beam ports are on its belly, which it turns to the work.</summary>
    public static Model Nanobot { get; } = new("Nanobot", BotPaint, m =>
    {
        m.Column(m.Hull.Bands(m.Trim, 0, 3).Bands(m.Glow, 2), 16, (-0.32f, 0f), (-0.28f, 0.7f), (-0.05f, 1.15f), (0.12f, 1.1f), (0.3f, 0.7f),
            (0.45f, 0.3f), (0.5f, 0f));
        m.At(0f, 0.42f, 0f).Dome(m.Glass, 0.34f, 12);
        m.Mirrored().At(1.05f, -0.02f, 0f).Nacelle(0.16f, 0.8f);
        m.Mirrored().At(0.42f, -0.34f, 0f).Turned(pitch: 90f).Nozzle(0.14f);
    });

    public static Template NanobotTemplate { get; } = new(NewNanobot);

    private static void FitBays(Node root, ColorSchemeTypes scheme, List<Node> rings)
    {
        var tender = new ConstructionStarship { NanobotPrefab = NanobotTemplate, NanobotMoveSpeed = 1.2f };
        for (var i = 0; i < Bays.Length; i++)
        {
            var bay = root.AddChild($"Nanobay {i + 1}", Bays[i] * Scale);
            var slot = bay.AddChild("Slot");
            bay.Add(new NanobotBayController { NanobaySlotTransform = slot, BotRotationSpeed = 1.2f });
        }
        root.Add(tender);
    }

    private static Node NewNanobot()
    {
        var bot = new Node("Nanobot");
        var model = bot.Add(Nanobot.ToNode());
        model.LocalScale = new(2.2f);
        var controller = new NanobotController
        {
            BotModelTransform = model,
            NanobeamPort01 = model.AddChild("Beam port 01", new(0.42f, -0.48f, 0f)),
            NanobeamPort02 = model.AddChild("Beam port 02", new(-0.42f, -0.48f, 0f)),
            Beam01Renderer = Beam(bot, EffectColors.Cyan),
            Beam02Renderer = Beam(bot, EffectColors.Blue),
            LaunchSFX = Sounds.DroneLaunch,
            DockSFX = Sounds.Dock,
            Beam01SFX = Sounds.Repair,
            Beam02SFX = Sounds.LaserImpact,
            myAudioSource = bot.Add(new AudioSource { SpatialBlend = 0.85f, Volume = 0.5f }),
        };
        return bot.With(controller);
    }

    private static LineRenderer Beam(Node bot, Color color)
    {
        var line = bot.Add(Effects.GuideLine(BeamWidth, color.Scaled(2.2f))).Require<LineRenderer>();
        line.Enabled = false;
        return line;
    }
}

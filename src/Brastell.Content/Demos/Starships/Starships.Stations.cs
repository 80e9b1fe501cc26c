/*
 * Builds the gates, docks and bases that Stations lists and AllTemplates turns into templates for
 * each colour scheme. Gate and Dock work out their parts in loops from a few counts, while the
 * bases are written out by hand, with BuildWheel adding the wheel's repeated parts. Part, Pair and
 * Ring change the design in place, so the loops drop what they return. Gates and docks end with
 * Equipped, whose callback fits the working components to a root node in the scheme's colours. The
 * arrays run small, medium, large, and that order is the index in the catalogue.
 */
namespace Brastell.Content;

// Jump gates, stardocks and starbases, small, medium and large: each size is a design of its own.
public static partial class Starships
{
    // A gate lets through ships of its own size: the small one fighters, the large one battleships.
    private static StarshipDesign[] Jumpgates { get; } = [Gate("Wayring", 1.1f, rings: 1, pylons: 2), Gate("Portal", 2.6f, rings: 2, pylons: 3),
        Gate("Threshold", 5.2f, rings: 3, pylons: 4)];

    // A dock's cradle leaves room for the widest ship of its size.
    private static StarshipDesign[] Stardocks { get; } = [Dock("Berth", 0.3f, ribs: 2), Dock("Drydock", 1.2f, ribs: 3), Dock("Foundry", 2.5f, ribs: 4)];

    /// <summary>
    /// Worked out on each read, because static initializers run in textual order: one placed here
    /// would run before Outpost, Citadel and Wheel are set below and would hold three nulls.
    /// </summary>
    private static StarshipDesign[] Starbases => [Outpost, Citadel, Wheel];

    /// <summary>
    /// The ring count also decides the size class, so it can't be changed for looks alone. Scale
    /// reaches both the design and the flashes.
    /// </summary>
    private static StarshipDesign Gate(string name, float scale, int rings, int pylons)
    {
        // Any count other than 1 or 2 gives a large gate. The controller below uses the same value
        // as the largest ship size it spawns.
        var size = rings switch { 1 => StarshipTypes.Small, 2 => StarshipTypes.Medium, _ => StarshipTypes.Large };
        var gate = new StarshipDesign(name, size, scale)
            .Part("Frame", Paint.Station, m => m.GateRing(4f, 0.9f, 1.3f, 28))
            .Part("Keel", Paint.StationPlating, m => m.At(0f, -4.9f, 0f).Armour(1.6f, 1.2f, 3f))
            .Part("Control", Paint.StationPlating, m => m.At(0f, -4.3f, -0.6f).Bridge(2, 1.2f, 1.4f));
        for (var i = 0; i < rings; i++)
        {
            // Each further ring is narrower and deeper, so they nest: radius 3.3, 2.75, 2.2 and
            // depth 0.45, 0.6, 0.75 for the three of Threshold.
            var (radius, depth) = (3.3f - i * 0.55f, 0.45f + i * 0.15f);
            // Added with Ring, not Part, which sets these apart from the fixed frame: the Equipped
            // callback receives the rings and passes them on as the controller's rotating
            // sections.
            gate.Ring($"Ring {i + 1}", i % 2 == 0 ? Paint.Dock : Paint.Armour, m => m.At(0f, 0f, (i - (rings - 1) / 2f) * 0.7f)
                .GateRing(radius, 0.32f, depth, 24 - i * 4));
        }
        for (var i = 0; i < pylons; i++)
        {
            // The half step keeps pylons away from roll 0: two stand at 90 and 270 degrees, four
            // at 45, 135, 225 and 315. It is a local of the loop body, so each build function
            // keeps its own angle.
            var roll = 360f * (i + 0.5f) / pylons;
            // The turn comes before the move, so 4.9 is measured along the turned axis. The other
            // way round, the pylons would all stand in one place.
            gate.Part($"Pylon {i + 1}", Paint.Machinery, m => m.Turned(roll: roll).At(0f, 4.9f, 0f).Upright().Nacelle(0.45f, 1.6f)
                .At(0f, 0.6f, 0.9f).Antenna(0.8f));
        }
        // Gives 4, 6 or 8 emitters for 1, 2 or 3 rings, evenly spaced from roll 0 at radius 3.7,
        // between the outermost ring at 3.3 and the frame at 4.
        for (var i = 0; i < 2 + rings * 2; i++)
        {
            var roll = 360f * i / (2 + rings * 2);
            gate.Part($"Emitter {i + 1}", Paint.Machinery, m => m.Turned(roll: roll).At(0f, 3.7f, 0.5f).Turned(pitch: 90f).Nozzle(0.22f));
        }
        // Inside this callback, rings means the ring sections it is handed and hides the count of
        // the same name. Size and scale still come from Gate, so Portal at 2.6 gets a flash of
        // 23.4 on arrival and 18.2 on a jump out.
        return gate.Equipped((root, scheme, rings) => root.Add(new JumpgateController
        {
            MaxShipSpawnSize = size,
            TestTypeToSpawn = size,
            TestColorToSpawn = scheme,
            LocalRotationSections = rings,
            JumpgateSpawnEffectPrefab = new(() => GateFlash(scale * 9f, StarshipPaint.Lights(scheme), Sounds.Warp)),
            JumpOutEffectPrefab = new(() => GateFlash(scale * 7f, StarshipPaint.Lights(scheme), Sounds.FlyBy)),
        }));
    }

    /// <summary>A burst of light in the ring, which lights up what is near and fades again.</summary>
    private static Node GateFlash(float size, Color color, AudioClip sound)
    {
        // Starts dark. The same object goes into the node and into the controller's Lights, so the
        // light the controller drives is the one in the scene.
        var light = new Light { Type = LightType.Point, Color = color, Intensity = 0f, Range = size * 3f };
        return new Node("Gate flash").With(Effects.WarpFlash(size, color).WithSound(sound), new Node("Glow").With(light),
            new JumpgateEffectController { Lights = [light] });
    }

    private static StarshipDesign Dock(string name, float scale, int ribs)
    {
        // Measured before scale. Most parts are placed by fractions of these, so the dock keeps
        // its shape when they change, though fixed offsets such as the tower's 1.4 stay as they
        // are.
        const float HalfWidth = 7f, Height = 5f, Length = 16f;
        var size = ribs switch { 2 => StarshipTypes.Small, 3 => StarshipTypes.Medium, _ => StarshipTypes.Large };
        var dock = new StarshipDesign(name, size, scale)
            .Part("Keel", Paint.Dock, m => m.At(0f, -Height, 0f).Armour(2.4f, 1f, Length))
            .Pair("Rail", Paint.Dock, m => m.At(HalfWidth, -Height + 0.4f, 0f).Pod(1f, 0.8f, Length * 0.9f))
            .Part("Tower", Paint.StationPlating, m => m.At(HalfWidth + 1.4f, -Height, -Length * 0.32f).Bridge(4, 1.6f, 2f))
            .Part("Mast", Paint.Machinery, m => m.At(HalfWidth + 1.4f, -Height + 3.2f, -Length * 0.32f).Dish(0.6f))
            .Pair("Gantry", Paint.StationPlating, m => m.At(HalfWidth + 0.7f, Height * 0.15f, 0f).Armour(1f, 0.9f, Length * 0.86f))
            .Pair("Roof beam", Paint.Station, m => m.Girder(0.26f, (HalfWidth * 0.4f, Height, -Length * 0.46f), (HalfWidth * 0.4f, Height, Length * 0.46f)))
            .Part("Crane", Paint.Machinery, m => m.At(0f, Height - 0.2f, Length * 0.1f).Box(m.Hull.Rim(m.Trim), HalfWidth * 0.9f, 0.5f, 1.2f, 0.1f)
                .At(0f, -0.5f, 0f).Mirrored().At(HalfWidth * 0.3f, 0f, 0f).Box(m.Glow, 0.3f, 0.3f, 0.9f))
            .Part("Hub", Paint.StationPlating, m => m.At(0f, -Height, -Length * 0.5f - 0.8f).Bridge(2, 3f, 1.6f));
        for (var i = 0; i < ribs; i++)
        {
            // Spreads the arches evenly from -6.72 to 6.72: three stand at -6.72, 0 and 6.72. A
            // single rib would divide zero by zero, so it is put in the middle instead.
            var z = Maths.Lerp(-Length * 0.42f, Length * 0.42f, ribs == 1 ? 0.5f : i / (ribs - 1f));
            dock.Part($"Arch {i + 1}", Paint.Station, m => m.At(0f, 0f, z).Arch(HalfWidth, Height));
            dock.Pair($"Clamp {i + 1}", Paint.Machinery, m => m.At(HalfWidth - 0.3f, -0.6f, z).Turned(yaw: -90f).Gun(0.22f, 1.6f));
        }
        // The third argument is ignored, as a dock adds no Ring parts.
        return dock.Equipped((root, scheme, _) => FitStardock(root, scheme, scale, ribs));
    }

    /// <summary>A tower with one ring and three arms.</summary>
    private static StarshipDesign Outpost { get; } = new StarshipDesign("Outpost", StarshipTypes.Small, 2.4f)
        .Part("Tower", Paint.Station, m => m.At(0f, -2.6f, 0f).Column(m.Hull.Bands(m.Trim, 1, 4).Bands(m.Glow, 2).Bands(m.Accent, 5), 12,
            (0f, 0f), (0.2f, 1.2f), (1.4f, 1.3f), (1.6f, 1f), (3.6f, 1f), (3.8f, 1.4f), (4.6f, 1.2f), (5.4f, 0.5f), (5.6f, 0f)))
        .Part("Ring", Paint.StationPlating, m => m.Ring(m.Hull.Bands(m.Trim, 1, 4).Bands(m.Glow, 3), 3.6f, 0.8f, 0.6f, 24))
        .Part("Arm 1", Paint.Machinery, m => m.Girder(0.18f, (0f, 0f, 1.1f), (0f, 0f, 3.2f)))
        .Part("Arm 2", Paint.Machinery, m => m.Turned(yaw: 120f).Girder(0.18f, (0f, 0f, 1.1f), (0f, 0f, 3.2f)))
        .Part("Arm 3", Paint.Machinery, m => m.Turned(yaw: 240f).Girder(0.18f, (0f, 0f, 1.1f), (0f, 0f, 3.2f)))
        .Pair("Array", Paint.Dock, m => m.At(1.4f, 1.6f, 0f).Plane(0.12f, (0f, 0.8f, -0.8f), (3.2f, 0.8f, -0.8f)))
        .Part("Dish", Paint.Machinery, m => m.At(0f, 3f, 0f).Dish(0.9f));

    /// <summary>A stepped disc with two rings and docking spurs.</summary>
    private static StarshipDesign Citadel { get; } = new StarshipDesign("Citadel", StarshipTypes.Medium, 3.2f)
        .Part("Disc", Paint.Station, m => m.Column(m.Hull.Bands(m.Trim, 0, 4).Bands(m.Glow, 2).Bands(m.Shade, 1), 20,
            (-0.8f, 1f), (-0.5f, 3.4f), (-0.1f, 3.6f), (0.2f, 3.6f), (0.5f, 2.8f), (0.9f, 2.2f), (1.1f, 0f)))
        .Part("Upper ring", Paint.StationPlating, m => m.At(0f, 1.2f, 0f).Ring(m.Hull.Bands(m.Trim, 1, 4).Bands(m.Glow, 3), 4.8f, 0.7f, 0.5f, 28))
        .Part("Lower ring", Paint.Dock, m => m.At(0f, -1.1f, 0f).Ring(m.Hull.Bands(m.Trim, 1, 4).Bands(m.Glow, 3), 5.4f, 0.5f, 0.4f, 28))
        .Part("Spire", Paint.StationPlating, m => m.At(0f, 1.1f, 0f).Bridge(3, 1.6f, 1.6f).Antenna(1.4f))
        .Part("Keel", Paint.Armour, m => m.At(0f, -0.8f, 0f).Turned(pitch: 180f).Eye(0.9f))
        .Part("Spur 1", Paint.Machinery, m => m.Girder(0.16f, (0f, 1.2f, 0.6f), (0f, 1.2f, 4.5f)))
        .Part("Spur 2", Paint.Machinery, m => m.Turned(yaw: 90f).Girder(0.16f, (0f, 1.2f, 0.6f), (0f, 1.2f, 4.5f)))
        .Part("Spur 3", Paint.Machinery, m => m.Turned(yaw: 180f).Girder(0.16f, (0f, 1.2f, 0.6f), (0f, 1.2f, 4.5f)))
        .Part("Spur 4", Paint.Machinery, m => m.Turned(yaw: 270f).Girder(0.16f, (0f, 1.2f, 0.6f), (0f, 1.2f, 4.5f)))
        .Part("Berth 1", Paint.StationPlating, m => m.Turned(yaw: 45f).At(0f, -1.1f, 5.6f).Pod(0.9f, 0.7f, 2f))
        .Part("Berth 2", Paint.StationPlating, m => m.Turned(yaw: 225f).At(0f, -1.1f, 5.6f).Pod(0.9f, 0.7f, 2f));

    /// <summary>A great wheel on six spokes round a tall spire.</summary>
    private static StarshipDesign Wheel { get; } = BuildWheel(new StarshipDesign("Wheel", StarshipTypes.Large, 4.4f)
        .Part("Hub", Paint.Station, m => m.Column(m.Hull.Bands(m.Trim, 1, 5).Bands(m.Glow, 3).Bands(m.Accent, 6), 16,
            (-2.4f, 0f), (-2.2f, 0.9f), (-1f, 1.2f), (-0.6f, 1.6f), (0.6f, 1.6f), (1f, 1.2f), (2.6f, 0.9f), (3.2f, 0.4f), (3.6f, 0f)))
        .Part("Rim", Paint.StationPlating, m => m.Ring(m.Hull.Bands(m.Trim, 1, 4).Bands(m.Glow, 3), 5.6f, 1.1f, 0.9f, 36))
        .Part("Inner ring", Paint.Dock, m => m.At(0f, 1.2f, 0f).Ring(m.Hull.Bands(m.Trim, 1, 4).Bands(m.Glow, 3), 2.6f, 0.4f, 0.4f, 24))
        .Part("Spire", Paint.StationPlating, m => m.At(0f, 3.4f, 0f).Antenna(2.4f))
        .Pair("Array", Paint.Dock, m => m.At(0.6f, -2f, 0f).Plane(0.1f, (0f, 0.9f, -0.9f, -0.2f), (3.4f, 0.9f, -0.9f, -0.4f))));

    private static StarshipDesign BuildWheel(StarshipDesign wheel)
    {
        for (var i = 0; i < 6; i++)
        {
            // Spokes stand at 30, 90, 150 and so on up to 330 degrees.
            var yaw = i * 60f + 30f;
            wheel.Part($"Spoke {i + 1}", Paint.Machinery, m => m.Turned(yaw: yaw).Girder(0.22f, (0f, 0f, 1.6f), (0f, 0f, 5.1f)));
            // Only i = 0, 2 and 4 add a dock, numbered 1 to 3. The extra 30 degrees puts them at
            // 60, 180 and 300, midway between spokes and outside the rim.
            if (i % 2 == 0)
                wheel.Part($"Dock {i / 2 + 1}", Paint.Armour, m => m.Turned(yaw: yaw + 30f).At(0f, 0f, 6.3f).Armour(1f, 1.2f, 1.6f));
        }
        return wheel;
    }

    extension(ModelBuilder m)
    {
        /// <summary>An upright frame across z: two posts, a beam over them and lights down the inside.</summary>
        private ModelBuilder Arch(float halfWidth, float height)
        {
            // With the dock's 7 and 5, the posts rise from y -5 to 3, then the next girders lean
            // in to x 2.8 at y 5.
            m.Mirrored().Girder(0.32f, (halfWidth, -height, 0f), (halfWidth, height * 0.6f, 0f));
            m.Mirrored().Girder(0.3f, (halfWidth, height * 0.6f, 0f), (halfWidth * 0.4f, height, 0f));
            // Not mirrored, since it already spans both sides.
            m.Girder(0.3f, (-halfWidth * 0.4f, height, 0f), (halfWidth * 0.4f, height, 0f));
            return m.Mirrored().At(halfWidth - 0.4f, 0f, 0f).Box(m.Glow, 0.08f, height * 1.2f, 0.24f);
        }
    }
}

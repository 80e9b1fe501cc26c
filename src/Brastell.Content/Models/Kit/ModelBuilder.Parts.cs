namespace Brastell.Content;

// Ready-made parts, painted from the palette. Long ones start at the builder's place and run along +z; flat ones lie on it, facing up.
public sealed partial record ModelBuilder
{
    private static readonly Profile CanopyArch = new((0.3f, 1), (0.75f, 0.6f), (1, -0.2f)) { Crease = 55f };

    private Coat Soot => Trim.Shaded(0.35f);

    /// <summary>A framed glass teardrop, centred here and rising <paramref name="height"/> above it.</summary>
    public ModelBuilder Canopy(float width, float height, float length)
    {
        Scaled(width, height * 2f, length).Loft(CanopyArch, Glass.Bands(Trim, 2).Bands(Shade, 4),
            (0.5f, 0.2f, 0.05f), (0.32f, 0.72f, 0.6f), (0.1f, 0.98f, 0.96f), (0.06f, 1f, 1f), (-0.25f, 0.92f, 0.92f), (-0.6f, 0.45f, 0.3f));
        return this;
    }

    /// <summary>An exhaust that opens toward −z, with a glow that shows from above too. Adds an engine mount.</summary>
    public ModelBuilder Nozzle(float radius)
    {
        Scaled(radius).Lathe(Metal.Bands(Glow, 1, 4).Bands(Soot, 3).Bands(Core, 5), 8,
            (0.9f, 0.85f), (0.5f, 0.88f), (0.3f, 0.9f), (-0.35f, 1f), (-0.2f, 0.78f), (-0.6f, 0.5f), (-1.1f, 0f));
        At(0f, 0f, -0.3f * radius).Turned(yaw: 180f).Mount(Content.Mount.Engine, radius);
        return this;
    }

    /// <summary>An engine pod with its nozzle here and its air scoop at the front.</summary>
    public ModelBuilder Nacelle(float radius, float length, Coat? cowl = null)
    {
        var (girth, start) = (radius * 2f, radius * 0.65f);
        Loft(Profile.Chamfered, (cowl ?? Hull).Bands(Trim, -1, 0).Bands(Accent, 2).Bands(Metal, 3).Bands(Soot, 4, 5),
            (start, girth * 0.85f, girth * 0.85f), (start + length * 0.12f, girth, girth), (length * 0.72f, girth, girth),
            (length * 0.93f, girth * 0.88f, girth * 0.88f), (length, girth * 0.72f, girth * 0.72f),
            (length * 0.9f, girth * 0.55f, girth * 0.55f));
        return Nozzle(radius * 0.9f);
    }

    /// <summary>An air scoop that swells from nothing here to an open mouth at the front.</summary>
    public ModelBuilder Intake(float width, float height, float length, Coat? cowl = null) =>
        Loft(Profile.Chamfered, (cowl ?? Hull).Bands(Accent, 2).Bands(Soot, 3, 4),
            (0f, width * 0.6f, height * 0.4f), (length * 0.45f, width, height), (length * 0.86f, width, height),
            (length, width * 0.92f, height * 0.85f), (length * 0.88f, width * 0.7f, height * 0.6f));

    /// <summary>A breech, a barrel and a glowing brake. Adds a muzzle mount.</summary>
    public ModelBuilder Gun(float radius, float length)
    {
        Lathe(Metal.Bands(Trim, -1, 0, 1, 3).Bands(Glow, 4), 6,
            (0f, radius * 1.7f), (length * 0.36f, radius * 1.7f), (length * 0.42f, radius),
            (length * 0.84f, radius), (length * 0.95f, radius * 1.45f), (length, radius * 0.9f));
        At(0f, 0f, length).Mount(Content.Mount.Muzzle, radius);
        return this;
    }

    /// <summary>A bundle of barrels in a drum. Adds a muzzle mount.</summary>
    public ModelBuilder Gatling(float radius, float length)
    {
        Lathe(Trim.Bands(Accent, 1), 8, (0f, radius), (length * 0.3f, radius * 1.1f), (length * 0.42f, radius));
        Barrel(4).At(radius * 0.55f, 0f, 0f).Lathe(Metal, 4, (length * 0.4f, radius * 0.34f), (length, radius * 0.34f));
        Lathe(Trim, 8, (length * 0.82f, radius), (length * 0.9f, radius));
        At(0f, 0f, length).Mount(Content.Mount.Muzzle, radius);
        return this;
    }

    public ModelBuilder Missile(float length)
    {
        var unit = Scaled(length);
        unit.Lathe(Hull.Bands(Accent, 1, 2), 6, (0f, 0.06f), (0.72f, 0.07f), (0.88f, 0.055f), (1f, 0f));
        unit.Mirrored().Turned(roll: 45f).Deck(Trim, 0.015f, 0f, (0f, 0.35f), (0.17f, 0f));
        return this;
    }

    /// <summary>A low armoured cupola with one gun or more.</summary>
    public ModelBuilder Turret(float radius, int barrels = 2)
    {
        var unit = Scaled(radius);
        unit.Faceted().Column(Shade.Bands(Trim, 0).Bands(Accent, 2), 8, (0f, 1.05f), (0.2f, 1f), (0.7f, 0.7f));
        unit.Row(barrels, x: 0.5f).At(0f, 0.4f, 0.4f).Gun(0.13f, 1.9f);
        return this;
    }

    /// <summary>A mast with a light on top.</summary>
    public ModelBuilder Antenna(float height)
    {
        Scaled(height).Column(Metal.Bands(Trim, 0).Bands(Glow, 2, 3), 4,
            (0f, 0.09f), (0.2f, 0.03f), (0.9f, 0.015f), (0.95f, 0.05f), (1f, 0f));
        return this;
    }

    /// <summary>A glowing eye or reactor in an armoured collar.</summary>
    public ModelBuilder Eye(float radius)
    {
        Scaled(radius).Column(Trim.Bands(Metal, 1).Bands(Glow, 2).Bands(Core, 3), 10,
            (-0.3f, 1.5f), (0.25f, 1.28f), (0.15f, 1f), (0.6f, 0.55f), (0.75f, 0f));
        return this;
    }

    /// <summary>A thin raised line through the points: a light strip unless another coat is given.</summary>
    public ModelBuilder Strip(float width, params (float X, float Y, float Z)[] path) => Strip(Glow, width, path);

    /// <inheritdoc cref="Strip(float, ValueTuple{float, float, float}[])"/>
    public ModelBuilder Strip(Coat coat, float width, params (float X, float Y, float Z)[] path) =>
        Tube(coat, 4, [.. path.Select(p => (p.X, p.Y, p.Z, width * 0.7f))]);

    /// <summary>A hatch, screen or pad, sunk in a raised frame.</summary>
    public ModelBuilder Panel(Coat inside, float width, float length)
    {
        var frame = MathF.Min(width, length) * 0.14f;
        Upright().Loft(Profile.Square, Trim.Bands(Soot, 1).Bands(inside, 2),
            (-frame, width + frame, length + frame), (frame, width - frame, length - frame),
            (frame / 2f, width - frame * 2f, length - frame * 2f));
        return this;
    }

    /// <summary>Cooling slats over a glow.</summary>
    public ModelBuilder Vent(float width, float length, int slats = 3)
    {
        var (pitch, rise) = (length / (slats + 1), MathF.Min(width, length) * 0.15f);
        Row(slats, z: pitch).Block(Trim, width * 0.9f, rise, pitch * 0.55f, 0.9f);
        return Panel(Glow, width, length);
    }

    /// <summary>A row of windows along z on a wall that faces +x, some of them dark. Put it just proud of the wall.</summary>
    public ModelBuilder Windows(int count, float pitch, float height, int seed = 0)
    {
        var (dice, y, z) = (new Dice(seed), height / 2f, pitch * 0.32f);
        for (var i = 0; i < count; i++)
        {
            var pane = dice.Chance(0.8f) ? Glow.Shaded(dice.Range(0.7f, 1f)) : Soot;
            At(0f, 0f, (i - (count - 1) / 2f) * pitch).Sheet(pane, (0f, -y, -z), (0f, y, -z), (0f, y, z), (0f, -y, z));
        }
        return this;
    }

    /// <summary>Small machinery scattered over a patch of deck, each piece in a cell of its own.</summary>
    public ModelBuilder Greebles(float width, float length, int count, int seed = 0)
    {
        var dice = new Dice(seed);
        var columns = Math.Max(Maths.RoundToInt(MathF.Sqrt(count * width / length)), 1);
        var rows = (count + columns - 1) / columns;
        var cell = new Vector2(width / columns, length / rows);
        Coat[] coats = [Shade, Shade, Trim, Trim, Metal, Hull];
        for (var i = 0; i < count; i++)
        {
            var size = cell * new Vector2(dice.Range(0.4f, 0.95f), dice.Range(0.4f, 0.95f));
            var centre =
                new Vector2(i % columns + 0.5f - columns / 2f, i / columns + 0.5f - rows / 2f) * cell + (cell - size) * dice.Spread(0.5f);
            var height = MathF.Min(size.X, size.Y) * dice.Range(0.25f, 0.7f);
            var skin = dice.Chance(0.12f) ? Trim.Top(Glow) : dice.Pick(coats);
            At(centre.X, 0f, centre.Y).Block(skin, size.X, height, size.Y, 0.8f);
        }
        return this;
    }

    /// <summary>A clump of crystals that lean out from a tall one in the middle.</summary>
    public ModelBuilder Crystals(Skin skin, float height, int count, int seed = 0)
    {
        var dice = new Dice(seed);
        for (var i = 1; i < count; i++)
        {
            var size = height * dice.Range(0.35f, 0.75f);
            Turned(yaw: 360f * i / (count - 1) + dice.Spread(25f)).At(0f, 0f, height * 0.08f).Turned(pitch: dice.Range(18f, 50f))
                .Crystal(skin, size * 0.17f, size);
        }
        return Crystal(skin, height * 0.16f, height);
    }
}

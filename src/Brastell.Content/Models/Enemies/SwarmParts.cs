namespace Brastell.Content;

/// <summary>The body parts that make the swarm's machines look like kin. Long ones start at the builder's place and run along +z.</summary>
public static class SwarmParts
{
    extension(ModelBuilder m)
    {
        /// <summary>A body of overlapping plates with fire between them, centred here and tapering to the rear.</summary>
        public ModelBuilder Carapace(float width, float height, float length, int plates = 3)
        {
            var sections = new List<Section> { new(0.5f, 0.4f, 0.4f) };
            for (var i = 1; i <= plates; i++)
            {
                var (along, girth) = ((float)i / plates, Maths.Sin(Maths.Lerp(48f, 148f, (i - 0.2f) / plates)));
                sections.Add(new(0.5f - along + 0.3f / plates, girth, girth));
                sections.Add(new(0.5f - along + 0.12f / plates, girth * 0.94f, girth * 0.94f));
                sections.Add(new(0.5f - along, girth * 0.72f, girth * 0.72f));
            }
            var skin = m.Hull.Where(f => f.Side == 0, m.Accent).Where(f => f.Band % 3 != 0, m.Trim)
                .Where(f => f.Band % 3 == 2 && f.Side is 0 or 1, m.Glow).Under(m.Trim);
            m.Scaled(width, height, length).Loft(Profile.Fuselage, skin, [.. sections]);
            return m;
        }

        /// <summary>A wedge of a skull with two slanted eyes. Adds a muzzle mount at its snout.</summary>
        public ModelBuilder Head(float width, float length)
        {
            m.Scaled(width, width * 0.6f, length).Loft(Profile.Fuselage, m.Hull.Bands(m.Trim, 1).Side(1, m.Glow, 1).Under(m.Trim),
                (0, 0.6f, 0.7f), (0.35f, 1, 1), (0.62f, 0.72f, 0.72f, -0.05f), (1, 0.16f, 0.16f, -0.2f));
            m.At(0, 0, length).Mount(Mount.Muzzle, width * 0.15f);
            return m;
        }

        /// <summary>A blade that hooks toward −x by <paramref name="hook"/> of its length; a negative hook bends it outward.</summary>
        public ModelBuilder Talon(float width, float length, float hook = 0.3f)
        {
            m.Loft(Profile.Diamond, m.Hull.Bands(m.Trim, 0).Bands(m.Accent, 3, 4),
                At(0, 0.45f), At(0.12f, 0.6f), At(0.32f, 1), At(0.58f, 0.85f), At(0.8f, 0.5f), At(1, 0));
            return m;

            Section At(float along, float girth) =>
                new(along * length, girth * width, girth * width * 0.55f, 0, hook * length * along * (0.8f - 1.8f * along));
        }

        /// <summary>A straight spike with a burning point.</summary>
        public ModelBuilder Thorn(float width, float length) => m.Loft(Profile.Diamond, m.Accent.Bands(m.Trim, 0).Bands(m.Glow, 2),
            (0, width * 0.6f, width * 0.6f), (length * 0.2f, width, width * 0.8f), (length * 0.68f, width * 0.45f, width * 0.4f),
            (length, 0, 0));

        /// <summary>A jointed leg whose shin bends toward +x by <paramref name="bend"/> degrees.</summary>
        public ModelBuilder Leg(float width, float length, float bend)
        {
            m.Loft(Profile.Diamond, m.Shade.Bands(m.Glow, 1),
                (0, width * 0.6f, width * 0.6f), (length * 0.38f, width, width), (length * 0.48f, width * 0.5f, width * 0.5f));
            m.At(0, 0, length * 0.43f).Turned(pitch: 15, yaw: bend).Loft(Profile.Diamond, m.Hull.Bands(m.Accent, 1),
                (0, width * 0.5f, width * 0.5f), (length * 0.2f, width * 1.2f, width), (length * 0.62f, 0, 0));
            return m;
        }

        /// <summary>
        /// A chain of shrinking armour rings, each turned <paramref name="curl"/> degrees from the last. Returns the place at its end.
        /// </summary>
        public ModelBuilder Tail(float width, float length, int links, float curl = 0f, float rise = 0f)
        {
            var (link, step) = (m, length / links);
            for (var i = 0; i < links; i++)
            {
                var girth = width * Maths.Lerp(1f, 0.5f, (float)i / links);
                link.Loft(Profile.Hexagon, m.Hull.Side(0, m.Accent).Bands(m.Trim, 1).Side(0, m.Glow, 1),
                    (-0.15f * step, girth * 0.7f, girth * 0.5f), (0.7f * step, girth, girth * 0.75f), (step, girth * 0.55f, girth * 0.45f));
                link = link.At(0, 0, step).Turned(pitch: -rise, yaw: curl);
            }
            return link;
        }

        /// <summary>A pair of pincers on a swollen wrist, with a gun between them.</summary>
        public ModelBuilder Pincer(float size)
        {
            var unit = m.Scaled(size);
            unit.At(0, 0, 0.3f).Carapace(0.62f, 0.42f, 0.8f, 2);
            unit.At(0.14f, 0, 0.35f).Turned(yaw: 24).Talon(0.32f, 1.1f, 0.48f);
            unit.At(-0.16f, 0, 0.4f).Turned(yaw: -30).Talon(0.22f, 0.75f, -0.35f);
            unit.At(0, 0, 0.5f).Gun(0.04f, 0.45f);
            return m;
        }

        /// <summary>An eye in a collar of armour plates, ringed with fire.</summary>
        public ModelBuilder Heart(float radius)
        {
            m.Scaled(radius).Faceted().Column(m.Hull.Bands(m.Trim, 0, 4).Bands(m.Glow, 2).Bands(m.Accent, 3), 10,
                (-0.3f, 0.5f), (0, 1), (0.22f, 0.8f), (0.2f, 0.73f), (0.36f, 0.52f));
            m.At(0, radius * 0.36f, 0).Eye(radius * 0.33f);
            return m;
        }
    }
}

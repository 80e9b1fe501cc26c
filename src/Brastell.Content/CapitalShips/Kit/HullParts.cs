namespace Brastell.Content;

/// <summary>The shapes that capital-ship sections are made of. A plain hull is about 3 wide and 2 high.</summary>
internal static class HullParts
{
    private static readonly Coat Charred = Coat.Metal(0x34302F);
    private static readonly Coat Ember = Coat.Light(0xFF5A14, 1.5f);

    extension(ModelBuilder m)
    {
        /// <summary>A length of hull with a lit collar at each end, a dorsal stripe and rows of windows.</summary>
        public ModelBuilder Spine(float length, float width = 3f, float height = 2f)
        {
            var (end, waist) = (length / 2f, length / 2f - 0.4f);
            m.Loft(Profile.Chamfered, m.Hull.Side(1, m.Shade).Side(1, m.Accent, 3).Under(m.Trim).Bands(m.Trim, -1, 0, 1, 5, 6, 7)
                .Side(0, m.Glow, 0),
                (-end, 2.2f, 1.5f), (-end + 0.15f, 2.2f, 1.5f), (-waist, width, height), (-waist / 3f, width, height),
                (waist / 3f, width, height), (waist, width, height), (end - 0.15f, 2.2f, 1.5f), (end, 2.2f, 1.5f));
            m.Mirrored().At(width / 2f + 0.01f, 0.1f, 0f).Windows((int)(waist * 4f), 0.45f, 0.16f, seed: (int)(length * 7f));
            m.At(0f, 0.15f, -end - 0.01f).SternLights(4, 0.36f);
            return m;
        }

        /// <summary>A row of windows across a wall that faces aft, which is the side that the player sees.</summary>
        public ModelBuilder SternLights(int count, float pitch) => m.Turned(yaw: 90f).Windows(count, pitch, pitch * 0.45f, seed: count);

        /// <summary>A stubby, tapering hull of its own: a sponson, an outrigger or a wing-tip pod.</summary>
        public ModelBuilder Pod(float width, float height, float length)
        {
            var end = length / 2f;
            m.Loft(Profile.Chamfered, m.Hull.Side(1, m.Shade).Bands(m.Accent, 3).Under(m.Trim).Bands(m.Trim, -1, 0, 5),
                (-end, width * 0.7f, height * 0.65f), (-end * 0.8f, width, height), (-end * 0.2f, width, height),
                    (end * 0.4f, width, height),
                (end * 0.55f, width * 0.95f, height * 0.95f), (end, width * 0.4f, height * 0.4f));
            m.At(0f, 0f, -end).Box(m.Glow, width * 0.42f, height * 0.16f, 0.08f);
            return m;
        }

        /// <summary>A great engine, with its nozzle here.</summary>
        public ModelBuilder Drive(float radius, float length)
        {
            m.Nacelle(radius, length);
            m.At(0f, radius, length * 0.42f).Vent(radius * 0.8f, length * 0.4f, 4);
            return m;
        }

        /// <summary>A wing panel with a lit trailing edge.</summary>
        public ModelBuilder Plane(float thickness, params Rib[] ribs)
        {
            m.Wing(m.Hull.Edges(m.Accent, m.Trim).Side(2, m.Shade, 1, 3).Under(m.Trim), thickness, ribs);
            return m.Strip(0.1f, [.. ribs.Select(rib => (rib.Out, rib.Y + thickness * 0.16f, rib.Trail + 0.12f))]);
        }

        public ModelBuilder Sail(float height, float chord, float lean = 0f) =>
            m.Fin(m.Hull.Edges(m.Trim, m.Glow).Bands(m.Accent, 1), 0.3f, lean,
            (0f, chord * 0.5f, -chord * 0.5f), (height * 0.6f, chord * 0.05f, -chord * 0.6f),
            (height * 0.78f, -chord * 0.1f, -chord * 0.65f),
            (height, -chord * 0.45f, -chord * 0.75f));

        /// <summary>Decks that step inward as they rise, each with its windows.</summary>
        public ModelBuilder Decks(int count, float width, float length)
        {
            const float Storey = 0.55f;
            for (var i = 0; i < count; i++)
            {
                var share = 1f - 0.17f * i;
                var deck = m.At(0f, i * Storey, 0f);
                deck.Block(i % 2 == 0 ? m.Hull : m.Shade, width * share, Storey, length * share, 0.92f);
                deck.At(0f, Storey * 0.5f, -length * share * 0.49f).SternLights(Math.Max((int)(width * share / 0.36f) - 1, 1), 0.32f);
            }
            return m.At(0f, count * Storey, 0f);
        }

        /// <summary>A wide command deck with a glowing gallery and masts.</summary>
        public ModelBuilder Gallery(float width)
        {
            m.At(0f, 0.1f, 0f).Box(m.Glow, width * 0.92f, 0.2f, 0.9f);
            m.At(0f, 0.2f, 0f).Block(m.Hull, width, 0.32f, 1.15f, 0.8f).Mirrored().At(width * 0.3f, 0.3f, 0f).Antenna(1.1f);
            return m.At(0f, -0.1f, 0f).Block(m.Trim, width * 0.95f, 0.12f, 1.05f, 1f);
        }

        public ModelBuilder Tank(float radius, float length) => m.Lathe(m.Hull.Bands(m.Trim, 2, 6).Bands(m.Accent, 4).Bands(m.Glow, 0), 10,
            (-length * 0.5f, 0f), (-length * 0.48f, radius * 0.4f), (-length * 0.36f, radius), (-length * 0.3f, radius),
                (-length * 0.08f, radius),
            (length * 0.08f, radius), (length * 0.3f, radius), (length * 0.36f, radius), (length * 0.5f, radius * 0.35f));

        public ModelBuilder Dish(float radius) => m.Column(m.Trim, 6, (0f, 0.14f), (radius, 0.08f)).At(0f, radius, 0f).Turned(pitch: -50f)
            .Column(m.Hull.Bands(m.Glow, 3), 10, (0f, 0.1f), (radius * 0.3f, radius), (radius * 0.1f, radius * 0.3f),
            (radius * 0.12f, 0.12f), (radius * 0.7f, 0f));

        /// <summary>A stretch of a ring round the keel, between two angles from the top.</summary>
        public ModelBuilder Hoop(float radius, float from, float to, float girth)
        {
            const int Links = 4;
            var step = (to - from) / Links;
            for (var i = 0; i < Links; i++)
            {
                var link = m.Turned(roll: -(from + step * (i + 0.5f))).At(0f, radius, 0f);
                var span = (radius + girth * 0.2f) * step * Maths.DegToRad;
                link.Box(i == 1 ? m.Accent : m.Hull, span, girth * 0.45f, girth);
                link.At(0f, 0f, -girth * 0.5f).Box(m.Glow, span * 0.7f, girth * 0.12f, 0.08f);
            }
            return m;
        }

        /// <summary>A keel and ribs that fit inside a plain hull, with a spar to each of the given places.</summary>
        public ModelBuilder Girders(float length, Vector3[] places)
        {
            m.Box(Charred, 0.7f, 0.6f, length).At(0f, 0.32f, 0f).Box(Ember, 0.16f, 0.08f, length * 0.9f);
            m.Mirrored().At(0.7f, 0.5f, 0f).Box(Charred, 0.14f, 0.14f, length);
            m.Row((int)length, z: 0.9f).Scaled(1f, 0.68f, 1f).Turned(pitch: 90f).Ring(Charred.Bands(Ember, 3), 0.92f, 0.22f, 0.22f, 6);
            foreach (var end in places.Where(place => place.XY.Length() > 1f))
                m.Tube(Charred, 4, (0f, 0f, Maths.Clamp(end.Z, -length / 2f, length / 2f), 0.16f), (end.X, end.Y, end.Z, 0.09f));
            return m;
        }
    }
}

namespace Brastell.Content;

/// <summary>Shapes that starships, gates, docks and bases are made of, beside the capital ships' own. +z is the bow.</summary>
internal static class StarshipParts
{
    extension(ModelBuilder m)
    {
        /// <summary>A bow that tapers from a hull of the given size here to a blunt point <paramref name="length"/> ahead.</summary>
        public ModelBuilder Prow(float length, float width, float height)
        {
            m.Loft(Profile.Chamfered, m.Hull.Side(1, m.Shade).Bands(m.Accent, 1).Under(m.Trim).Bands(m.Trim, -1),
                (0f, width, height), (length * 0.35f, width * 0.96f, height * 0.94f), (length * 0.75f, width * 0.55f, height * 0.6f),
                (length, width * 0.12f, height * 0.2f, -height * 0.12f));
            return m.Mirrored().At(width * 0.42f, height * 0.12f, length * 0.3f).Strip(0.06f, (0f, 0f, 0f), (-width * 0.22f, 0f, length * 0.4f));
        }

        /// <summary>A flat deck over the hull, with lit landing lines. Given by its right half, bow first.</summary>
        public ModelBuilder FlightDeck(float thickness, params (float X, float Z)[] rightHalf)
        {
            m.Deck(m.Hull.Rim(m.Trim).Top(m.Shade), thickness, thickness * 0.35f, rightHalf);
            var (front, back) = (rightHalf[0].Z, rightHalf[^1].Z);
            var top = m.At(0f, thickness / 2f + 0.02f, 0f);
            top.Strip(0.05f, (0f, 0f, front * 0.9f), (0f, 0f, back * 0.85f));
            top.Mirrored().Strip(0.035f, (0.55f, 0f, front * 0.75f), (0.55f, 0f, back * 0.7f));
            return top.Row(4, z: (front - back) / 5f).At(0f, 0f, (front + back) / 2f).Box(m.Trim, 1.4f, 0.02f, 0.12f);
        }

        /// <summary>The open mouth of a launch bay facing +z, lit from within, <paramref name="depth"/> deep behind this place.</summary>
        public ModelBuilder Hangar(float width, float height, float depth)
        {
            var (w, h, d) = (width, height, depth);
            m.At(0f, 0f, -d).Box(m.Trim.Shaded(0.45f), w, h, 0.12f);
            m.At(0f, h / 2f, -d / 2f).Box(m.Hull.Rim(m.Trim), w + 0.36f, 0.18f, d, 0.05f);
            m.At(0f, -h / 2f, -d / 2f).Box(m.Trim, w + 0.36f, 0.18f, d, 0.05f);
            m.Mirrored().At(w / 2f + 0.09f, 0f, -d / 2f).Box(m.Accent, 0.18f, h, d, 0.04f);
            m.At(0f, h / 2f - 0.11f, -d / 2f).Box(m.Glow, w * 0.7f, 0.04f, d * 0.9f);
            return m.Mirrored().At(w * 0.3f, -h / 2f + 0.1f, -d / 2f).Box(m.Glow, 0.06f, 0.02f, d * 0.9f);
        }

        /// <summary>A door that swings about an upright hinge here and reaches <paramref name="width"/> toward −x.</summary>
        public ModelBuilder BayDoor(float width, float height)
        {
            m.At(-width / 2f, 0f, 0.06f).Box(m.Hull.Rim(m.Trim), width, height, 0.14f, 0.04f);
            m.At(-width * 0.5f, 0f, 0.14f).Box(m.Trim, width * 0.7f, height * 0.12f, 0.04f);
            return m.At(-width * 0.92f, 0f, 0.14f).Box(m.Glow, 0.06f, height * 0.8f, 0.04f);
        }

        /// <summary>A broad, low armoured block with a lit seam round it: the flank of a heavy hull.</summary>
        public ModelBuilder Armour(float width, float height, float length)
        {
            m.Loft(Profile.Chamfered, m.Hull.Side(1, m.Shade).Side(2, m.Accent, 2).Under(m.Trim).Bands(m.Trim, -1, 0, 4),
                (-length / 2f, width * 0.8f, height * 0.7f), (-length * 0.42f, width, height), (-length * 0.1f, width, height),
                (length * 0.2f, width, height), (length * 0.42f, width * 0.9f, height * 0.9f), (length / 2f, width * 0.6f, height * 0.6f));
            return m.At(width / 2f + 0.01f, 0f, 0f).Windows(Math.Max((int)(length * 2f), 2), 0.42f, 0.14f, seed: (int)(length * 11f));
        }

        /// <summary>A framed ring facing +z, with lit panels round its inner face.</summary>
        public ModelBuilder GateRing(float radius, float width, float depth, int sides = 24)
        {
            var ring = m.Turned(pitch: 90f);
            ring.Ring(m.Hull.Bands(m.Trim, 1, 4).Bands(m.Shade, 3), radius, width, depth, sides);
            ring.Radial(sides / 2).At(0f, 0f, radius - width * 0.52f).Box(m.Glow, width * 0.08f, depth * 0.5f, radius * 0.18f);
            return ring.Radial(sides / 4).At(0f, 0f, radius + width * 0.45f).Box(m.Accent, width * 0.3f, depth * 1.1f, radius * 0.12f);
        }

        /// <summary>A girder from one place to another, with a lit line along it.</summary>
        public ModelBuilder Girder(float thickness, (float X, float Y, float Z) from, (float X, float Y, float Z) to)
        {
            m.Tube(m.Shade.Bands(m.Trim, 0, 2), 4, (from.X, from.Y, from.Z, thickness), (Mid(from.X, to.X), Mid(from.Y, to.Y), Mid(from.Z, to.Z),
                thickness * 0.8f), (to.X, to.Y, to.Z, thickness));
            return m.At(0f, thickness * 0.75f, 0f).Strip(thickness * 0.2f, from, to);

            static float Mid(float a, float b) => (a + b) / 2f;
        }

        /// <summary>A tower of stacked, lit decks crowned with masts: the bridge of a large ship or a base.</summary>
        public ModelBuilder Bridge(int decks, float width, float length) => m.Decks(decks, width, length).Gallery(width * 0.8f);
    }
}

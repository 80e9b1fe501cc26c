namespace Brastell.Content;

/// <summary>
/// The plan of one starship, gate, dock or base: the pieces that it is built from and breaks into. Each piece is a mesh of its
/// own, drawn at the kit's size and scaled, and becomes a node at its own centre, so that it tumbles about that when shed.
/// </summary>
public sealed class StarshipDesign(string name, StarshipTypes size, float scale)
{
    private const float FlameWidthPerNozzleRadius = 3f;

    private readonly List<Piece> pieces = [];
    private readonly List<(Vector3 Hinge, Piece Right, Piece Left)> bays = [];
    private Action<Node, ColorSchemeTypes, List<Node>>? equip;

    private enum Role { Fixed, Turning }

    public string Name => name;

    public StarshipTypes Size => size;

    /// <summary>How many pieces a copy breaks into.</summary>
    public int PieceCount => pieces.Count + bays.Count * 2;

    /// <summary>Each piece's mesh, once: the same for every colour scheme.</summary>
    public IEnumerable<Model> Models => pieces.Concat(bays.SelectMany(bay => (Piece[])[bay.Right, bay.Left])).Select(piece => piece.Model);

    public StarshipDesign Part(string part, Paint paint, Action<ModelBuilder> draw) => Add(part, paint, Role.Fixed, draw);

    /// <summary>A piece on the right, and its mirror image on the left.</summary>
    public StarshipDesign Pair(string part, Paint paint, Action<ModelBuilder> draw) =>
        Add($"{part} R", paint, Role.Fixed, draw).Add($"{part} L", paint, Role.Fixed, m => draw(m.Scaled(-1f, 1f, 1f)));

    /// <summary>A ring that turns about the gate's axis, z. Rings are handed to <see cref="Equipped"/> in the order given.</summary>
    public StarshipDesign Ring(string part, Paint paint, Action<ModelBuilder> draw) => Add(part, paint, Role.Turning, draw);

    /// <summary>
    /// A launch bay closed by two doors that swing out about upright hinges. The right door is drawn from its hinge, at
    /// x = <paramref name="halfWidth"/>, inward; the left one is its mirror image.
    /// </summary>
    public StarshipDesign Bay(float halfWidth, float y, float z, Action<ModelBuilder> drawRightDoor)
    {
        var hinge = new Vector3(halfWidth, y, z) * scale;
        bays.Add((hinge, Door("Bay door R", drawRightDoor), Door("Bay door L", m => drawRightDoor(m.Scaled(-1f, 1f, 1f)))));
        return this;
    }

    /// <summary>Adds what is more than a model, such as a gate's controller. It is given the turning rings.</summary>
    public StarshipDesign Equipped(Action<Node, ColorSchemeTypes, List<Node>> equipment)
    {
        equip = equipment;
        return this;
    }

    /// <summary>A loose copy in one colour scheme, which turns to a wreck when its health runs out. Every piece can be clicked.</summary>
    public Node ToNode(ColorSchemeTypes scheme)
    {
        var (paints, lights) = (StarshipPaint.Set(scheme), StarshipPaint.Lights(scheme));
        var root = new Node(name).With(new GenerateDebrisOnDestroy { StarshipType = size, StarshipColoring = (StarshipDebrisColors)scheme });
        var turning = new List<Node>();
        foreach (var piece in pieces)
        {
            var node = root.Add(Build(piece, paints, lights));
            if (piece.Role == Role.Turning)
                turning.Add(node);
        }
        if (bays.Count > 0)
            root.Add<CarrierManager>();
        foreach (var (hinge, right, left) in bays)
        {
            var bay = root.AddChild("Carrier bay");
            var doors = new CarrierBay { BayDoorRightTransform = bay.Add(Build(right, paints, lights)) };
            doors.BayDoorLeftTransform = bay.Add(Build(left, paints, lights));
            doors.BayDoorRightTransform.LocalPosition = hinge;
            doors.BayDoorLeftTransform.LocalPosition = hinge with { X = -hinge.X };
            bay.Add(doors);
        }
        equip?.Invoke(root, scheme, turning);
        return root;
    }

    private static Node Build(Piece piece, Material[] paints, Color lights)
    {
        var node = piece.Model.ToNode(material: paints[(int)piece.Paint]).With(new MeshCollider { Mesh = piece.Model.Mesh });
        node.LocalPosition = piece.Model.Centre;
        var nozzles = piece.Model.MountsNamed(Mount.Engine).ToList();
        if (nozzles.Count > 0)
        {
            var flames = node.AddChild(Mount.Engine);
            foreach (var nozzle in nozzles)
                flames.Add(nozzle.ToNode("Nozzle")).Add(Effects.EngineFlame(nozzle.Size * FlameWidthPerNozzleRadius, lights));
        }
        return node;
    }

    private StarshipDesign Add(string part, Paint paint, Role role, Action<ModelBuilder> draw)
    {
        pieces.Add(new(new($"{name} {part}", Livery.Palette, m => draw(m.Scaled(scale))) { IsCentred = true }, paint, role));
        return this;
    }

    private Piece Door(string part, Action<ModelBuilder> draw) =>
        new(new($"{name} {part}", Livery.Palette, m => draw(m.Scaled(scale))), Paint.Plating, Role.Fixed);

    private sealed record Piece(Model Model, Paint Paint, Role Role);
}

using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The parts of the catalogue's ships that the component viewer shows one at a time: guns, drives, bridges, wings and more.</summary>
public static class StarshipComponents
{
    private const int PerDesign = 2;

    private static readonly string[] Kinds = ["turret", "drive", "bridge", "citadel", "tower", "canopy", "ring", "spear", "prow", "bow", "wing", "pod", "deck", "bay"];

    private static readonly Lazy<List<Template>> All = new(Gather);

    /// <summary>Two telling parts of every design, in the catalogue's order.</summary>
    public static IReadOnlyList<Template> Templates => All.Value;

    /// <summary>Puts the viewer, its turntable and its two buttons into a viewer scene whose camera the controller holds.</summary>
    public static void AddViewer(Scene scene, DemoController demo)
    {
        var plane = scene.Add(BuilderArt.Grid());
        var viewer = scene.Add("Component viewer").Add(new ComponentViewer
        {
            ComponentPrefabs = [.. Templates],
            CameraTargetTransform = demo.CameraTargetTransform,
            CameraTransform = demo.CameraTransform,
            ComponentPlaneTransform = plane,
            ComponentTitle = PartTitle,
        });
        var row = Row(
            IconButton(Icons.Left, viewer.PreviousComponent, 48).Named("Previous component"),
            Title(out viewer.ComponentNameText, "—").Small().Bold().Outlined().Width(360),
            IconButton(Icons.Right, viewer.NextComponent, 48).Named("Next component")).Spaced(12);
        scene.Add(ScreenCanvas("Component picker", 11, row.At(Anchor.Bottom, 0, 84).InPortrait(picker => picker.At(Anchor.Bottom, 0, 128))));
    }

    /// <summary>For each design, its first parts of the two kinds nearest the front of the list.</summary>
    private static List<Template> Gather() =>
    [
        .. Enum.GetValues<StarshipTypes>().SelectMany(Starships.Designs).SelectMany(design => design.Models
            .Select(model => model.Name)
            .Where(name => !name.EndsWith(" L", StringComparison.Ordinal) && !name.Contains("door", StringComparison.OrdinalIgnoreCase))
            .Select(name => (Name: name, Kind: Array.FindIndex(Kinds, kind => name[(design.Name.Length + 1)..].Contains(kind, StringComparison.OrdinalIgnoreCase))))
            .Where(part => part.Kind >= 0)
            .DistinctBy(part => part.Kind)
            .OrderBy(part => part.Kind)
            .Take(PerDesign)
            .Select(part => new Template(() => Piece(design, part.Name)))),
    ];

    /// <summary>
    /// A part's name: in English its own name in capitals, in other languages the design's name and the kind of part, put together
    /// as that language does.
    /// </summary>
    private static string PartTitle(Template part)
    {
        var (design, rest) = (part.Name.Split(' ', 2)[0], part.Name.Split(' ', 2) is [_, var words] ? words : "");
        if (Array.Find(Kinds, kind => rest.Contains(kind, StringComparison.OrdinalIgnoreCase)) is not { } kind)
            return part.Name.ToUpperInvariant();
        return string.Format(Terms.Translate("StarshipsPartTitle"), Terms.Translate("Starship" + design),
            Terms.Translate("StarshipsPart" + char.ToUpperInvariant(kind[0]) + kind[1..]), part.Name.ToUpperInvariant());
    }

    /// <summary>One part of a gray copy, on its own at the origin.</summary>
    private static Node Piece(StarshipDesign design, string name)
    {
        var ship = design.ToNode(ColorSchemeTypes.Gray);
        var piece = ship.RequireChild(name);
        piece.SetParent(null, keepWorldPose: false);
        piece.LocalPosition = Vector3.Zero;
        piece.Name = name.EndsWith(" R", StringComparison.Ordinal) ? name[..^2] : name; // One of a pair stands for both.
        return piece;
    }
}

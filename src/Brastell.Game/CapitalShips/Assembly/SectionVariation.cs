/*
 * Indexes the nodes of a ship section by name, then destroys some of them at random so that copies
 * of one section can differ. The constructor walks the tree, and Draw then goes through the loose
 * optional parts, the upper part, the middle, the lower part and the additions. The index is not
 * updated when a node is destroyed, so a null test asks what the section had at the start, and
 * Draw suits one call per instance.
 */
namespace Brastell.Game;

/// <summary>A section's parts by name, and the coin tosses that choose among the optional ones.</summary>
internal sealed class SectionVariation
{
    private const string Upper = "UpperSection01";
    private const string UpperAlternative = Upper + "_Alt01";
    private const string UpperSecondAlternative = Upper + "_Alt02";
    private const string Lower = "LowerSection01";
    private const string LowerAlternative = Lower + "_Alt01";

    private readonly Dictionary<string, Node> byName = [];
    private readonly List<Node> possibleSections = [];

    public SectionVariation(Node section) => Collect(section);

    public Node? this[string name] => byName.GetValueOrDefault(name);

    private static bool Heads => Dice.Game.Chance(0.5f);

    public void Draw()
    {
        foreach (var part in possibleSections.Where(_ => Heads))
            part.Destroy();
        DrawUpperPart();
        MaybeDrop("MidSection01");
        DrawLowerPart();
        MaybeDrop("AddSection01", "AddSection02", "AddSection03", "AddSection04");
    }

    /// <summary>
    /// A repeated name keeps the node visited last. An inactive child is left out together with
    /// everything below it.
    /// </summary>
    private void Collect(Node node)
    {
        if (node.Name.StartsWith("PossibleSection", StringComparison.Ordinal))
            possibleSections.Add(node);
        byName[node.Name] = node;
        foreach (var child in node.Children.Where(child => child.Active))
            Collect(child);
    }

    private void DrawUpperPart()
    {
        if (this[Upper] is not null && !Heads)
        {
            MaybeDrop(Upper + "_Add01", Upper + "_Add02");
            Drop(UpperAlternative, UpperAlternative + "_Add01", UpperAlternative + "_Add02", UpperSecondAlternative);
            ThinMounts("UpperSection_TurretSlot_");
            return;
        }

        // With all three forms present, the plain one stays in half of the draws and each
        // alternative in a quarter (1/2 × 1/2).
        var hasChoice = this[Upper] is not null && this[UpperAlternative] is not null && this[UpperSecondAlternative] is not null;
        Drop(Upper, Upper + "_Add01", Upper + "_Add02");
        if (hasChoice && !Heads)
        {
            Drop(UpperAlternative);
            return;
        }
        if (hasChoice)
            Drop(UpperSecondAlternative);
        MaybeDrop(UpperAlternative + "_Add01", UpperAlternative + "_Add02");
        ThinMounts("Alt01_TurretPort");
    }

    private void DrawLowerPart()
    {
        if (this[Lower] is not null && !Heads)
        {
            MaybeDrop(Lower + "_Add01", Lower + "_Add02");
            Drop(LowerAlternative, LowerAlternative + "_Add01");
            return;
        }
        if (this[Lower] is not null)
            Drop(Lower, LowerAlternative);
        Drop(Lower + "_Add01", Lower + "_Add02");
        MaybeDrop(LowerAlternative + "_Add01");
    }

    /// <summary>Either the lower mount or the pair at the sides always stays.</summary>
    private void ThinMounts(string prefix)
    {
        MaybeDrop(prefix + "Up");
        // With all mounts present, the pair goes in 1/2 of the draws, the lower mount in 1/4, and
        // neither in 1/4. If one side is missing, the other is kept and the lower mount is tossed
        // for.
        if (this[prefix + "Left"] is not null && this[prefix + "Right"] is not null && Heads)
            Drop(prefix + "Left", prefix + "Right");
        else
            MaybeDrop(prefix + "Down");
    }

    private void MaybeDrop(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            // The part is looked up first, so a missing name uses up no toss.
            if (this[name] is { } part && Heads)
                part.Destroy();
        }
    }

    private void Drop(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            this[name]?.Destroy();
    }
}

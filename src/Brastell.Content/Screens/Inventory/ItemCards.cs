/*
 * Draws items as cards and turns cards into slots, handing back through out parameters the objects
 * whose fields hold the parts. Frame makes the box, its CardFace and a hidden content group; Face
 * and SmallFace fill that group with picture, levels and lock. AsSlot then adds an InventorySlot
 * to either kind: Slot builds on the full card for a tab's grid, QuickSlot on the small one for
 * equipped items. As the content starts hidden, a new card shows just its frame and any hint.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>Items as cards, and the slots that hold them.</summary>
public static class ItemCards
{
    /// <summary>
    /// Width and Height are also the cell size of the page's and the shop's grids, so a change here
    /// reflows those too.
    /// </summary>
    public const float Width = 102f;
    public const float Height = 124f;
    public const float SmallSide = 68f;

    /// <summary>A full card, with name, grade and count.</summary>
    public static Node Face(out CardFace face)
    {
        // Comes first because it creates the face, into whose fields the parts below are written.
        var card = Frame(out face, Width, Height, out var content);
        // The name strip is 38 high and starts 4 above the bottom edge, so it ends at 42, which is
        // where the reinforcement level and the count sit.
        return card.With(content.With(
            // The picture sits below the row of levels, so that no figure covers a pilot's helmet or an item's tip.
            Icon(out face.slotIcon, null, 62).At(Anchor.Top, 0, -23),
            Picture(null).Tinted(Theme.Navy.WithAlpha(0.8f)).Docked(Anchor.Bottom, 38, 4),
            Tiny(out face.textTitle).Styled(style => style with { Wrap = true }).Sized(Width - 6, 38).At(Anchor.Bottom, 0, 4),
            Tiny(out face.textItemLevel).Bold().At(Anchor.TopLeft, 8, -5),
            Tiny(out face.textSubGrade).Bold().Tinted(Theme.Muted).At(Anchor.TopRight, -8, -5),
            Tiny(out face.textItemRFLevel).Bold().Tinted(Theme.Amber).At(Anchor.BottomLeft, 7, 42),
            Label(out face.itemCountText).Small().Bold().Outlined().At(Anchor.BottomRight, -7, 42),
            Icon(Icons.Star, 18).At(Anchor.TopLeft, 6, -24).Out(out face.star),
            Lock(34, 16).Out(out face.locked)));
    }

    /// <summary>A square card with only the picture and the levels.</summary>
    /// <param name="hint">Shows faintly what belongs here while it is empty.</param>
    public static Node SmallFace(out CardFace face, float side = SmallSide, Sprite? hint = null)
    {
        var card = Frame(out face, side, side, out var content);
        // The hint goes on the card and not into the content group, so it can show while that
        // group is hidden. It is added first and so lies beneath.
        if (hint is not null)
            card.Add(Icon(hint, side / 2f).Tinted(Theme.Muted.WithAlpha(0.3f)).Out(out face.vacancy));
        // The levels have a strip of their own under the picture.
        var strip = Theme.SmallestText + 4f;
        // The picture gets what the strip leaves: with a side of 68 that is 68 - strip - 4, so a
        // larger smallest text means a smaller picture.
        return card.With(content.With(
            Icon(out face.slotIcon, null, side - strip - 4f).At(Anchor.Top, 0, -4),
            Picture(null).Tinted(Theme.Navy.WithAlpha(0.8f)).Docked(Anchor.Bottom, strip, 3),
            Tiny(out face.textItemLevel).Bold().At(Anchor.BottomLeft, 5, 4),
            Tiny(out face.textItemRFLevel).Bold().Tinted(Theme.Amber).At(Anchor.BottomRight, -5, 4),
            Icon(Icons.Star, 16).At(Anchor.TopLeft, 4, -4).Out(out face.star),
            Lock(26, 0).Out(out face.locked)));
    }

    /// <summary>A slot of a tab's grid, which can be ticked and priced.</summary>
    public static Node Slot()
    {
        // The overlays are added after the face and so cover it. The tick lies inside the check
        // box group and vanishes with it: checkBox says whether the card can be ticked, checkMark
        // whether it is.
        var node = AsSlot(Face(out var face), face, out var slot);
        var tick = Icon(Icons.Check).Tinted(Theme.Navy).Stretched(3);
        var mark = Group("Ticked", Picture(Chrome.Highlight).Tinted(Theme.Amber).Stretched(),
            Icon(Chrome.Disc, 28).Tinted(Theme.Amber).At(Anchor.TopRight, -3, -3).With(tick)).Hidden();
        // Has the size and place of the amber disc in the mark, which therefore covers it once the
        // card is ticked.
        var ring = Icon(Chrome.Disc, 28).Tinted(Theme.Navy).At(Anchor.TopRight, -3, -3).With(Icon(Chrome.Ring).Stretched());
        var price = Row(Icon(Icons.Gold, 20), Label(out slot.priceText).Named("Text Price").Small().Bold().Tinted(Theme.Amber));
        // The price box has the height and offset of the name strip, 38 and 4, so it takes the
        // name's place while shown. Its backing is not hittable, which leaves clicks to the card's
        // frame.
        return node.With(
            price.Named("Image Price").Spaced(2).Backed(Chrome.Solid, hittable: false).Tinted(Theme.Navy).Sized(Width - 8, 38)
                .At(Anchor.Bottom, 0, 4).Hidden().Out(out slot.priceBox),
            Group("check_box", ring, mark.Out(out slot.checkMark)).Hidden().Out(out slot.checkBox),
            Label(out slot.chosenText).Named("Text Number").Large().Bold().Outlined().Tinted(Theme.Amber).At(Anchor.Center, 0, 14));
    }

    /// <summary>A place for something equipped, which pulses while its tab is shown.</summary>
    public static Node QuickSlot(out InventorySlot slot, string type, Sprite hint, out Node compared)
    {
        // Limits the slot to a single item type; SlotGroup sets the tabs it accepts afterwards.
        var node = AsSlot(SmallFace(out var face, hint: hint), face, out slot);
        slot.allowTypes = [type];
        return node.With(
            Picture(Chrome.Highlight).Named("Select").Tinted(Theme.Cyan).Stretched().With(new QV_FlickImgColor()).Out(out slot.select),
            Picture(Chrome.Highlight).Named("Compared").Tinted(Theme.Amber).Stretched().Hidden().Out(out compared));
    }

    /// <summary>
    /// Expects a face whose parts are already filled in, since it reaches into the lock and the
    /// frame.
    /// </summary>
    private static Node AsSlot(Node card, CardFace face, out InventorySlot slot)
    {
        var rattle = new UiTransition { Parts = [new ScalePart { Start = new(1.5f), Ease = Ease.OutBack }] };
        // The first child is the lock icon that Lock adds, so the icon alone springs from 1.5
        // times its size while the dark cover stays still. Another child put before it would take
        // the animation instead.
        face.locked.Children[0].Add(rattle);
        // Frame makes its backing unhittable, so a plain card lets clicks through; a slot has to
        // turn this on to be clicked.
        face.frame.Hittable = true;
        slot = new() { face = face, group = new(), lockBtn = rattle };
        return card.With(slot, slot.group).WithSound(Sounds.Click);
    }

    /// <summary>
    /// Returns the content group unattached, so that callers choose what lies beneath it, as
    /// SmallFace does with its hint. GradeColor gets one colour per entry of StatRules.GradeStr,
    /// indexed by grade from 0.
    /// </summary>
    private static Node Frame(out CardFace face, float width, float height, out Node content)
    {
        content = Group("Item").Hidden();
        face = new() { content = content, GradeColor = [.. Enumerable.Range(0, StatRules.GradeStr.Count).Select(Theme.Grade)] };
        face.emptyColor = Theme.Muted.WithAlpha(0.25f);
        var card = Box("Card", width, height).Backed(Chrome.Frame, hittable: false).Tinted(face.emptyColor).Out(out face.frame);
        return card.With(face);
    }

    /// <summary>
    /// The icon can be shifted by y from the centre: the full card moves it by 16, away from the
    /// name strip, and the small card leaves it in the middle.
    /// </summary>
    private static Node Lock(float size, float y) =>
        Picture(Chrome.Solid).Named("Locked").Tinted(Theme.Navy.WithAlpha(0.6f)).Stretched(2).With(Icon(Icons.Lock, size).At(Anchor.Center, 0, y));

    private static Node Tiny(out Label label) => Label(out label).Styled(style => style with { FontSize = Theme.SmallestText }).Outlined();
}

/*
 * Builds the workbench's side-weapon rack, the rack of draggable parts and the dialog for fitting
 * a side weapon. The rack and the dialog create components, fill their fields through out
 * parameters while the nodes are laid out, and register them with bench, whose methods answer the
 * taps. The parts rack is static and leaves bench alone: its own QV_Inventory holds the racks and
 * the summary line.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

public sealed partial class WorkbenchScene
{
    private const float RackHeight = 96f;

    /// <summary>
    /// Each id also picks the picture: 2001 loads Icons/Item2001.
    /// </summary>
    private static readonly (int Id, QV_PlayerSideWeapon Type)[] SideWeapons =
    [
        (2001, QV_PlayerSideWeapon.MachineGun), (2002, QV_PlayerSideWeapon.MissilePod),
        (2003, QV_PlayerSideWeapon.RailGun), (2004, QV_PlayerSideWeapon.LaserCannon),
    ];

    /// <summary>The four middle weapons, each marked where the ship carries it.</summary>
    private Node SideWeaponRack()
    {
        var row = Row().Spaced(8);
        foreach (var (id, type) in SideWeapons)
        {
            var entry = new QV_SideWeaponItemSlot { itemID = id, slotWeaponType = type };
            // Every call appends to bench.sideWeapons, so the rack must be built once per bench.
            bench.sideWeapons.Add(entry);
            row.Add(Row(
                    Icon(out entry.icon, Resources.Find<Sprite>($"Icons/Item{id}"), 48),
                    Column(Label(out entry.nameTxt).Small().Bold().Styled(style => style with { Wrap = true }).Wide(), StarRating(out entry.star, 0, size: 20)).Spaced(2).Aligned(Anchor.Left).Width(0).Wide())
                .Named($"Side weapon {id}").Backed(Chrome.Well).Padded(8, 4).Spaced(6).Width(0).Wide().Tall()
                .Clickable(() => bench.ChooseSideWeapon(entry))
                .With(entry, Note(out entry.install_Text).Bold().Tinted(Theme.Cyan).Floating(Anchor.TopRight, -8, -6)));
        }
        // The extra 24 makes room for the heading; the row stretches over what is left of the 120.
        return Column(Note(Term("측면무기")).Bold(), row.Wide().Tall()).Named("Side weapons").Spaced(4).Height(RackHeight + 24).Wide();
    }

    /// <summary>Parts to carry between racks; the line under them spells out what each rack holds.</summary>
    private static Node PartsRack()
    {
        var summary = new QV_Inventory();
        var racks = Row().Named("Racks").Spaced(8);
        string[] parts = ["머신건", "미사일Pod", "레일건"];
        // Four racks for three parts leave the last one empty, so there is a free place to drop a
        // part.
        for (var i = 0; i < 4; i++)
        {
            var rack = Box($"Rack {i + 1}", 150, 52).Backed(Chrome.Well).Tinted(Theme.Muted.WithAlpha(0.5f)).With(new QV_Slot());
            if (i < parts.Length)
                rack.Add(Part(parts[i]));
            racks.Add(rack);
        }
        summary.slots = racks;
        return Column(Note(Term("끌어서정리")).Bold(), racks, Note(out summary.inventoryText)).Named("Parts").Spaced(4).With(summary).Wide();

        static Node Part(string term) =>
            Row(Icon(Icons.Wrench, 24), Label(Term(term)).Small().Bold()).Named(Terms.Translate(term))
                .Backed(Chrome.Solid).Tinted(Theme.Navy).Padded(8, 0).Spaced(4).Sized(140, 44).With(new QV_DragHandler());
    }

    private Node SideWeaponDialog()
    {
        // The component goes to bench and sits on the outer group, while the separate Dialog
        // animates only the window inside it.
        var call = bench.sideWeaponDialog = new();
        var dialog = new Dialog();
        // The index in btns is each button's identity: 0 and 1 remove right and left, 2 and 3 fit
        // right and left. The layout below shows them in another order, so rearrange the buttons
        // there and not here.
        call.btns =
        [
            Danger(Term("오른쪽해제"), bench.RemoveRight).Named("Remove right"),
            Danger(Term("왼쪽해제"), bench.RemoveLeft).Named("Remove left"),
            Primary(Term("오른쪽장착"), bench.FitRight).Named("Fit right"),
            Primary(Term("왼쪽장착"), bench.FitLeft).Named("Fit left"),
        ];
        var window = Kit.Dialog(out call.nameTxt, default,
            Row(
                Icon(out call.itemImage, null, 96),
                Column(StarRating(out call.star, 0), Label(out call.text1), Label(out call.text2)).Spaced(4).Aligned(Anchor.Left)).Spaced(20),
            Paragraph(out call.text3).Tinted(Theme.Muted),
            Buttons(call.btns[1], call.btns[0], call.btns[3], call.btns[2]), // Left before right, whichever two are shown.
            Buttons(Secondary(Term("닫기"), dialog.Close).Named("Close side weapon").BackKey()));
        return Group("Side weapon", window.Named("Side weapon dialog").Animated(dialog)).With(call);
    }
}

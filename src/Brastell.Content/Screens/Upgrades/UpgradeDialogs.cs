/*
 * Builds the confirm and result panels of an upgrade from one shared layout. Confirm and Result
 * each create a menu, choose its buttons and pass both to Build. Build creates the rows, labels
 * and images, storing each in a field of the menu as it is made, and then Viewing binds the
 * finished dialog to the menu as its viewer. The caller gets back the node to place and, through
 * the out parameter, the menu to drive it with.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The two panels behind every upgrade. Each covers its canvas, and is unseen until it is enabled.</summary>
public static class UpgradeDialogs
{
    /// <summary>The most figures that any step changes.</summary>
    private const int RowCount = 7;

    public static Node Confirm(out QV_UpgradeMenu menu)
    {
        // The menu must exist before the buttons below, since their handlers bind to this
        // instance.
        menu = new() { effectId = ConfirmViewer.NoEffect };
        // The back key sits on No, so backing out dismisses the panel and does not confirm.
        return Build("Upgrade Confirm", menu, Buttons(
            Secondary(Term("No"), menu.Dismiss).Named("Upgrade No").BackKey(),
            Primary(Term("Yes"), menu.OnYesButton).Named("Upgrade Yes")));
    }

    public static Node Result(out QV_UpgradeMenu menu)
    {
        menu = new();
        return Build("Upgrade Result", menu, Buttons(Primary(Term("확인"), menu.Dismiss).Named("Upgrade OK").BackKey()));
    }

    /// <summary>Makes a dialog the face of a viewer.</summary>
    internal static Node Viewing(string name, ConfirmViewer viewer, Node dialog)
    {
        // Only the dialog is hidden. The viewer goes on the group around it, so its own node is
        // not the one being hidden.
        viewer.viewer = dialog.Hidden();
        viewer.displayDelay = 0.05f;
        return Group(name, dialog).With(viewer);
    }

    private static Node Build(string name, QV_UpgradeMenu menu, Node buttons)
    {
        // The lambda runs once for each row, and the array keeps the results, so the nodes laid
        // out below belong to these same row objects.
        menu.rows = [.. Enumerable.Range(0, RowCount).Select(_ => StatRow())];
        menu.effectList = [RewardArt.Radiance(Theme.Cyan, 280).Hidden(), RewardArt.Radiance(Theme.Amber, 280).Hidden()];
        var picture = Box("Picture", 128, 128).With([.. menu.effectList]).With(
            Picture(Chrome.Card).Stretched(),
            Icon(out menu.imageCard, null).Stretched(8));
        var levels = Row(
            Label(out menu.lvText1).Large().Bold().Tinted(Theme.Muted),
            Icon(Icons.Right, 28).Tinted(Theme.Cyan),
            Label(out menu.lvText2).Large().Bold().Tinted(Theme.Amber));
        var dialog = Dialog(out menu.title, "",
            Row(picture, Column(levels, Label(out menu.sucessRate).Tinted(Theme.Green))).Spaced(32),
            Column([.. menu.rows.Select(row => row.node), Paragraph(out menu.message)]).Spaced(4).Wide(),
            buttons);
        dialog.RequireChild("Window").AtLeast(600, 0);
        return Viewing(name, menu, dialog);
    }

    private static QV_UpgradeMenu.StatRow StatRow()
    {
        // The row comes first because the out arguments below write straight into its fields.
        var row = new QV_UpgradeMenu.StatRow();
        row.node = Card(
            Label(out row.basicStatName).Tinted(Theme.Muted).Aligned(Anchor.Left).Sized(150, 32),
            Label(out row.basicStat1).Aligned(Anchor.Right).Sized(80, 32).Wide(),
            Label(out row.gain).Aligned(Anchor.Left).Sized(88, 32),
            Icon(Icons.Right, 20).Tinted(Theme.Cyan).Out(out row.arrows),
            Label(out row.basicStat2).Bold().Aligned(Anchor.Right).Sized(80, 32).Wide()).Padded(16, 4).Spaced(8);
        return row;
    }
}

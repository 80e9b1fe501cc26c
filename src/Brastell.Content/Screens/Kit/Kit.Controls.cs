/*
 * Builds the controls of the UI as node trees and gives them their behaviour. Text buttons go
 * through TextButton, which lays out the caption from Lettering and ends in Clickable. Clickable,
 * the tabs, switches, check boxes and text fields all end in Worked, which adds the control, a
 * surface to hit and a ControlLook; the slider is put together without it. Methods with an out
 * parameter also hand the control to the caller, who can read or change it later.
 */
namespace Brastell.Content;

public static partial class Kit
{
    private const float ButtonWidth = 160f;

    private static readonly Color OnBright = Color.Hex(0x1B1405);

    /// <summary>The one main action of a screen.</summary>
    /// <param name="extras">Follow the text, as a price does.</param>
    public static Node Primary(Caption text, Action? click, Sprite? icon = null, params Node[] extras) =>
        TextButton(Chrome.Primary, OnBright, text, click, icon, extras);

    /// <inheritdoc cref="Primary" path="/param"/>
    public static Node Secondary(Caption text, Action? click, Sprite? icon = null, params Node[] extras) =>
        TextButton(Chrome.Secondary, Theme.Text, text, click, icon, extras);

    /// <summary>For what cannot be undone.</summary>
    public static Node Danger(Caption text, Action? click, Sprite? icon = null, params Node[] extras) =>
        TextButton(Chrome.Danger, Theme.Text, text, click, icon, extras);

    /// <summary>A secondary button on a crowded tool panel: small text, a short height, the panel's whole width.</summary>
    public static Node SmallButton(Caption text, Action? click, Sprite? icon = null) =>
        Secondary(text, click, icon).Small().Height(Theme.SmallButtonHeight).Wide();

    /// <summary>
    /// The margin grows with the button: at a size of 50 it is 9 on each side, which leaves 32 for
    /// the icon.
    /// </summary>
    public static Node IconButton(Sprite icon, Action? click, float size = Theme.ButtonHeight) =>
        Box(icon.Name, size, size).Backed(Chrome.Secondary).With(Icon(icon).Stretched(size * 0.18f)).Clickable(click);

    /// <summary>A large icon over a small caption, for a menu.</summary>
    public static Node Tile(Sprite icon, Caption text, Action? click) =>
        Column(Icon(icon, 52), Label(text).Small().Bold()).Named(text.Text ?? "Tile").Backed(Chrome.Secondary).Padded(8).Spaced(4)
            .Sized(112, 104).Clickable(click);

    /// <summary>Buttons side by side, equally wide.</summary>
    public static Node Buttons(params Node[] buttons) => Row([.. buttons.Select(button => button.Wide())]).Named("Buttons").Spaced(16).Wide();

    /// <summary>Makes any widget a button, with the hover, press and click of one.</summary>
    public static Node Clickable(this Node node, Action? click) => Worked(node, new Button { Clicked = click });

    /// <summary>A row of <see cref="Tab"/>s, of which the first is chosen.</summary>
    public static Node Tabs(params Node[] tabs)
    {
        var row = Row([.. tabs.Select(tab => tab.Wide())]).Named("Tabs").Spaced(4).Wide().With(new ToggleGroup());
        // Needs at least one tab, since an empty array throws here, and the first node must carry
        // a Toggle, as those from Tab do.
        tabs[0].Require<Toggle>().IsOn = true;
        return row;
    }

    public static Node Tab(Caption text, Action? chosen, Sprite? icon = null)
    {
        // The bottom tint multiplies the colour toward the lower edge, so the glow's opacity rises
        // from 0.1 at the top to 0.1 * 5 = 0.5 at the bottom.
        var mark = Picture(Chrome.Highlight).Named("Checkmark").Tinted(Theme.Cyan).Floating().Hidden()
            .With(Picture(Chrome.Solid).Tinted(Theme.Cyan.WithAlpha(0.1f), bottom: new(1, 1, 1, 5)).Stretched());
        var tab = Row([mark, .. Lettering(text, icon, Theme.Text)]).Named(text.Text ?? "Tab").Backed(Chrome.Card).Padded(16, 0).Height(48);
        return Worked(tab, new Toggle { OnMark = mark, Chosen = chosen });
    }

    /// <summary>An on/off switch.</summary>
    public static Node Switch(out Toggle toggle, Action<bool>? changed = null, bool on = false)
    {
        // The thumb does not slide: each state has a picture with its own thumb, on the right when
        // on and on the left when off, and the toggle gets them as OnMark and OffMark.
        var lit = Picture(Chrome.Chosen).Named("Checkmark").Stretched()
            .With(Icon(Icons.Check, 24).Tinted(Theme.Navy).At(Anchor.Left, 10), Thumb(Anchor.Right, Color.White));
        var unlit = Group("Background", Thumb(Anchor.Left, Color.Hex(0x5F7494)));
        toggle = new() { OnMark = lit, OffMark = unlit, Changed = changed, IsOn = on };
        return Worked(Box("Switch", 80, 40).Backed(Chrome.Well).With(unlit, lit), toggle);

        static Node Thumb(Vector2 side, Color color) => Picture(Chrome.BarFill, 34, 32).Tinted(color).At(side, side == Anchor.Left ? 4 : -4);
    }

    public static Node Checkbox(out Toggle toggle, Caption text, Action<bool>? changed = null, bool on = false)
    {
        var tick = Icon(Icons.Check).Named("Checkmark").Tinted(Theme.Cyan).Stretched(4);
        toggle = new() { OnMark = tick, Changed = changed, IsOn = on };
        // The row has no image of its own, so Worked gives it a clear one, and a click on the text
        // counts as well as one on the box.
        return Worked(Row(Picture(Chrome.Tickbox, 36, 36).With(tick), Label(text)).Named(text.Text ?? "Checkbox"), toggle);
    }

    /// <summary>A slider from 0 to 1 that is as wide as its stack.</summary>
    public static Node Slider(out Slider slider, Action<float>? changed = null, float value = 0f)
    {
        // The insets leave a track 14 high in the box of 40, with the knob standing out above and
        // below.
        var track = Box("Track").Stretched(new Insets(16, 13)).Backed(Chrome.Well).With(
            Picture(Chrome.BarFill).Named("Fill").Tinted(Theme.Cyan).Stretched(2).Out(out Image fill),
            Icon(Chrome.Knob, 40).Named("Handle").Out(out Widget handle));
        slider = new() { Fill = fill, Handle = handle, Changed = changed, Value = value };
        // Without Worked there is no ControlLook, so a slider has no sheen, does not sink and
        // plays no click from it.
        return Box("Slider", 240, 40).Wide().With(new Image { Color = Color.Clear }, slider, track);
    }

    /// <summary>A line to type in, as wide as its stack.</summary>
    public static Node TextField(out TextInput input, Caption placeholder = default, bool digitsOnly = false)
    {
        var caret = Picture(null, 2, 26).Named("Caret").Tinted(Theme.Cyan).Hidden();
        var hint = Label(placeholder).Named("Placeholder").Tinted(Theme.Muted).Stretched(new Insets(16, 0));
        // Shares the placeholder's insets, so typed text starts where the hint stood. IgnoreTags
        // is set because the text comes from the user.
        var text = Label(out var label).Styled(style => style with { IgnoreTags = true }).Stretched(new Insets(16, 0)).With(caret);
        input = new() { Label = label, Placeholder = hint, Caret = caret, DigitsOnly = digitsOnly };
        return Worked(Box("Input", 240, 48).Wide().Backed(Chrome.Well).With(hint, text), input);
    }

    private static Node TextButton(Sprite face, Color ink, Caption text, Action? click, Sprite? icon, Node[] extras)
    {
        var button = Row([.. Lettering(text, icon, ink), .. extras]).Named(text.Text ?? "Button").Backed(face).Padded(24, 0);
        // Lettering has already coloured the caption; this loop is for labels inside the extras,
        // hidden ones included. Pictures in the extras keep their colours.
        foreach (var label in button.GetAllInChildren<Label>(includeInactive: true))
            label.Color = ink;
        return button.Height(Theme.ButtonHeight).AtLeast(ButtonWidth, 0).Clickable(click);
    }

    private static Node[] Lettering(Caption text, Sprite? icon, Color ink)
    {
        var label = Label(text).Bold().Tinted(ink);
        // White as a tint leaves a coloured icon as it was painted.
        return icon is null ? [label] : [Icon(icon).Tinted(Icons.IsPlain(icon) ? ink : Color.White), label];
    }

    /// <summary>Adds a control to a widget, with something to hit and the look that all controls share.</summary>
    private static Node Worked(Node node, Control control)
    {
        // A plate set earlier by Backed is reused, so call Backed before this.
        var face = node.Get<Image>() ?? node.Add(new Image { Color = Color.Clear });
        face.Hittable = true;
        // Plates are sliced sprites with a border, 16 for those from Chrome.Sliced, and get a
        // sheen of the same cut shape. A missing sprite compares as false and gets the round Halo,
        // as does an image without a border.
        var isPlate = face.Sprite?.Border.X > 0f;
        var sheen = node.Add(Picture(isPlate ? Chrome.Solid : Chrome.Halo).Named("Sheen").Tinted(Color.Clear).Floating());
        // The control goes in ahead of the look, whose OnCreate requires a Control on the same
        // node.
        return node.With(control, new ControlLook { Sheen = sheen.Require<Image>() });
    }
}

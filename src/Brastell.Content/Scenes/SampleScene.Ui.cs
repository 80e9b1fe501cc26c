/*
 * Builds a small working hangar from the kit's controls: a wallet, a ship list, a page of
 * controls, a repair dialog and a toast. All state lives in UiSamples' locals, which its local
 * functions share: the tabs call Turn, Repair opens the offer through Open, and paying runs the
 * inner Repair.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

public static partial class SampleScene
{
    private const int SamplePrice = 25;

    /// <summary>A hangar in miniature. Every control does something, so that the kit can be tried by hand.</summary>
    private static Node UiSamples()
    {
        // The balance itself; crystalCount only shows it, so each change must also call SetNumber.
        var crystals = 120;
        var wallet = Chip(Icons.Crystal, out var crystalCount);
        crystalCount.SetNumber(crystals);
        var bar = Bar(out var armour, Theme.Green, 0.7f, segments: 10);
        var toast = Toast(out _, "Armour repaired · 장갑 수리 완료").Hidden();

        // Declared before they are built because the dialog's own buttons call functions that use
        // them. Those run only on a press, when both are set.
        Node? offer = null;
        Button? pay = null;
        offer = Dialog("Repair · 수리",
            Paragraph("Restore the ship's armour to <color=#4BE37A>100%</color>?\n기체의 장갑을 모두 수리할까요?"),
            Buttons(
                Secondary("Cancel", Close),
                Primary("수리", Repair, extras: Amount(Icons.Crystal, out _, $"{SamplePrice}")).Out(out pay))).Closable(Close).Hidden();

        var ships = Scroll(Column([.. PlayerShips.All.Select(SampleEntry)]));
        // Starts hidden because the Ships tab comes first. The slider's 0.3 damage matches the
        // bar's starting 0.7 armour.
        var controls = Column(
            Entry("Armour · 장갑", bar),
            Entry("Damage · 피해", Slider(out _, share => armour.Value = 1f - share, 0.3f)),
            Entry("Wallet · 지갑", Switch(out _, on => wallet.Active = on, on: true)),
            Spacer()).Spaced(16).Wide().Tall().Hidden();

        return ScreenCanvas("UI Samples", 0,
            wallet.At(Anchor.TopRight, -24, -24),
            Panel(
                Tabs(Tab("Ships", () => Turn(toShips: true), Icons.Ship), Tab("설정", () => Turn(toShips: false), Icons.Gear)),
                ships,
                controls,
                Buttons(Primary("Repair", Open, Icons.Wrench)))
                .Sized(424, 672).At(Anchor.Left, 24).SlidesIn(-80, 0)
                .InPortrait(panel => panel.Sized(672, 456).At(Anchor.Bottom, 0, 24)),
            offer,
            toast);

        void Turn(bool toShips)
        {
            ships.Active = toShips;
            controls.Active = !toShips;
        }

        void Open()
        {
            offer!.Active = true;
            toast.Active = false;
            // Checked at each opening, and this is what keeps the balance from going below zero:
            // four repairs take 120 down to 20, which is less than 25, and the button is disabled.
            pay!.Interactable = crystals >= SamplePrice;
        }

        void Close() => offer!.Active = false;

        void Repair()
        {
            crystalCount.SetNumber(crystals -= SamplePrice);
            armour.GlideTo(1f);
            offer!.Active = false;
            toast.Active = true;
        }
    }

    /// <summary>
    /// The sample figures come from the place in the list: index 5 gets grade 5 / 2 = 2, 5 / 4 + 1
    /// = 2 stars and 6 x 120 = 720 attack.
    /// </summary>
    private static Node SampleEntry(Model ship, int index) => Card(
        GradeFrame(index / 2, 80, ModelBox(ship.ToNode(), 84)),
        Column(Label(ship.Name).Bold(), StarRating(out _, lit: index / 4 + 1, size: 24)).Aligned(Anchor.Left).Wide(),
        Amount(Icons.Attack, out _, $"{(index + 1) * 120}"));
}

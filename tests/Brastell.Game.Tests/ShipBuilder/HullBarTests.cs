/*
 * Checks that a section's health bar follows the hull of its section, flashes on a hit and drops
 * its text once the section is wrecked. The test assembles HullBars from bare nodes, binds it to a
 * ship and runs frames so that the bars can react. Bar builds both the main bar and the template
 * for the section bars.
 */
namespace Brastell.Game.Tests;

public sealed class HullBarTests : ShipTest
{
    [Fact]
    public void ABarFollowsItsSectionFlashesOnHitsAndGoesWhenItDoes()
    {
        var ship = Ship(2, default, Sections.PlainHull);
        var bars = new HullBars
        {
            MainHealthBar = Bar(Node.Create("Main bar")),
            GUIElementParentTransform = Node.Create("Sections"),
            HealthBarPrefab = new Template(() => Bar(new Node("Section bar")).Node),
            SpecialtyIcons = new Sprite[9],
        };
        Node.Create("Display").Add(bars);
        Frames();
        bars.Bind(ship);
        Frames(2);
        var bar = bars.GUIElementParentTransform.Children[1].Require<TRELK_HealthBar>();
        Assert.Equal(1f, bar.HealthBarImage.Fill);
        Assert.Equal(0f, bar.HealthBarHitImage.Alpha); // No flash before the first hit.

        var pieces = ship.GetAllInChildren<TRELK_ShipSection>()[1].Node.GetAllInChildren<TRELK_DamageCatcher>();
        // Nine tenths of one piece's strength hurts the section without using up that piece.
        pieces[0].Damage(pieces[0].HullStrength * 0.9f);
        // Forty frames are enough for the fill to settle at the hull's share, yet few enough that
        // the flash is still fading, as the range below requires.
        Frames(40);
        var hull = ship.GetAllInChildren<TRELK_ShipSection>()[1].Node.Require<TRELK_DestructionController>();
        Assert.Equal(hull.CurrentHullStrength / hull.StartingHullStrength, bar.HealthBarImage.Fill, 0.001f);
        Assert.Equal(bar.HealthBarImage.Fill, bar.HealthBarHitImage.Fill);
        Assert.InRange(bar.HealthBarHitImage.Alpha, 0.01f, 0.99f);

        Wreck(hull.Node);
        Frames(40);
        Assert.False(bar.HealthText!.Enabled, "The bar's text still shows.");
    }

    private static TRELK_HealthBar Bar(Node node)
    {
        var bar = node.Add(new TRELK_HealthBar { bandColors = [Color.Green, Color.Yellow, Color.Red, Color.Grey] });
        bar.HealthBarImage = node.Add(new Node("Fill")).Add<Image>();
        bar.HealthBarHitImage = node.Add(new Node("Flash")).Add<Image>();
        bar.HealthText = node.Add(new Node("Text")).Add<Label>();
        return bar;
    }
}

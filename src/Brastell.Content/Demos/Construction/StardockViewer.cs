using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The stardock viewer's order button: the dock shown builds the size and design that T and N chose.</summary>
public static class StardockViewer
{
    public static void AddControls(Scene scene, DemoController demo)
    {
        var build = Primary("BUILD A SHIP", demo.StardockSpawn, Icons.Wrench).Named("Build a ship").Width(280);
        scene.Add(ScreenCanvas("Stardock orders", 11, build.At(Anchor.TopRight, -24, -68).InPortrait(button => button.At(Anchor.Bottom, 0, 128))));
    }
}

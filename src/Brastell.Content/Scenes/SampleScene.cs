namespace Brastell.Content;

/// <summary>Shows what the content kit can make.</summary>
public static partial class SampleScene
{
    public const string Name = "KitSamples";

    public static void Build(Scene scene)
    {
        AddSetting(scene);
        scene.Add("Samples").With(Music(), Ships(), EffectSamples(), UiSamples());
    }
}

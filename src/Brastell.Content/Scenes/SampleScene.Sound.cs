namespace Brastell.Content;

public static partial class SampleScene
{
    private static void AddMusic(Scene scene) => scene.Add(SceneSound.Managers());
}

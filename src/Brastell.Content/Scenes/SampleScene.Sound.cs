/*
 * Gives the sample scene its sound through the managers that SceneSound builds.
 */
namespace Brastell.Content;

public static partial class SampleScene
{
    private static Node Music() => SceneSound.Managers();
}

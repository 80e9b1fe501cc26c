namespace Brastell.Engine;

/// <summary>
/// Runs an image shader over the picture once the camera on its node has drawn. The shader reads the picture as its main
/// texture.
/// </summary>
public class ImageEffect : Component
{
    public Material? Pass;
}

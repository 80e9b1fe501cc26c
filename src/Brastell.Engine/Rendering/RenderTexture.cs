namespace Brastell.Engine;

/// <summary>
/// A texture that cameras and image passes draw into. Its picture lives with the renderer, which frees it once nothing refers
/// to the texture; to get at the pixels, call <see cref="IGraphics.ReadBack"/>.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

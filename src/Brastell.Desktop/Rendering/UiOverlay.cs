/*
 * Describes the overlay afresh at the painter's size for each draw, then paints its batches in
 * order: untextured ones as meshes, textured ones as alpha-blended quads.
 */
namespace Brastell.Desktop;

/// <summary>Draws the screen canvases and the debug overlay.</summary>
internal sealed class UiOverlay : IOverlay
{
    private readonly Overlay overlay = new();

    public void Draw(OverlayPainter painter)
    {
        foreach (var batch in overlay.Describe(painter.Size))
        {
            if (batch.Texture is null)
                painter.Meshes(batch.Meshes, batch.Clip);
            else
                painter.Quads(batch.Texture, batch.Vertices, Blend.Alpha, batch.Clip);
        }
    }
}

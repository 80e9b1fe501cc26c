/*
 * Each frame adds speed times frame time to a running offset and overwrites the material's texture
 * offset with it.
 */
namespace Brastell.Game;

/// <summary>Slides a material's texture.</summary>
public sealed class Zorv_UVScroller : Component
{
    public Material thisMat = null!;
    public float speedX;
    public float speedY = 0.5f;

    private Vector2 timeWent;

    protected override void OnFrame() => thisMat.TextureOffset = timeWent += new Vector2(speedX, speedY) * Time.Delta;
}

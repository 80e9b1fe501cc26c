namespace Brastell.Engine;

/// <summary>A region of any texture, including one that a camera draws into.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture;
    public Rect Uv = Rect.Unit;

    protected internal override void Paint(UiPainter painter, Rect rect)
    {
        if (Texture is not null && painter.Begin(Texture, rect))
            painter.Add(rect, Uv, new(Color, BottomTint, rect));
    }
}

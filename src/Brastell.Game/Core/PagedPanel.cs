namespace Brastell.Game;

/// <summary>A dialog that opens and closes, and shows one of its pages at a time.</summary>
public sealed class PagedPanel : Component
{
    public Node dialog = null!;
    public Node[] pages = [];

    public bool IsOpen => dialog.Active;

    public void Open() => dialog.Active = true;

    public void Close() => dialog.Active = false;

    public void Show(int page)
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i == page;
    }
}

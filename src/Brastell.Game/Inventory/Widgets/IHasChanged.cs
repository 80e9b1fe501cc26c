namespace Brastell.Game;

/// <summary>Told by a slot of a drag-and-drop group, through its parents, that something was dropped into it.</summary>
public interface IHasChanged
{
    void HasChanged();
}

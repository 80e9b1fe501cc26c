namespace Brastell.Game;

/// <summary>Told by a drop slot that what it holds has changed.</summary>
public interface IHasChanged
{
    void HasChanged();
}

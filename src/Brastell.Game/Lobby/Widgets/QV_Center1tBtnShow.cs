namespace Brastell.Game;

/// <summary>Shows a further row of buttons.</summary>
public sealed class QV_Center1tBtnShow : Component
{
    public Node? mCenter1tBtns;

    public void ShowCenter1tBtn() => mCenter1tBtns?.Active = true;
}

namespace Brastell.Game;

/// <summary>For a panel that leaves its page's back button uncovered: while it is open, the back key closes the panel alone.</summary>
public sealed class UpperMenuMark : Component
{
    public QV_QuitKeyProcess pageKey = null!;

    protected override void OnEnable() => pageKey.SetUpperMenu(true);

    protected override void OnDisable() => pageKey.SetUpperMenu(false);
}

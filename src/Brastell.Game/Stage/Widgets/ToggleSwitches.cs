namespace Brastell.Game;

/// <summary>Shows one of two pictures, by the state of a toggle.</summary>
public sealed class QV_ToggleImgChange : Component
{
    public Toggle toggle = null!;
    public Node Background = null!;
    public Node Checkmark = null!;

    public void SetImageChange() => (Checkmark.Active, Background.Active) = (toggle.IsOn, !toggle.IsOn);
}

/// <summary>Chooses one of a row of toggles, and shows the row for weapons but not for the shop.</summary>
public sealed class QV_Toggle_Sel_Mgr : Component
{
    public Toggle[] mToggles = [];
    public Node? LevelObj;

    public void SetToggle(int id)
    {
        for (var i = 0; i < mToggles.Length; i++)
            mToggles[i].IsOn = i == id;
    }

    public void SetWeaponMode(int id) => SetMode(id, showsRow: true);

    public void SetShopMode(int id) => SetMode(id, showsRow: false);

    private void SetMode(int id, bool showsRow)
    {
        SetToggle(id);
        foreach (var toggle in mToggles)
            toggle.Node.Active = showsRow;
        LevelObj?.Active = showsRow;
    }
}

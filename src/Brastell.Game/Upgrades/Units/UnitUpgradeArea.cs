namespace Brastell.Game;

/// <summary>Shows one panel of the area at a time, and leaves check mode when it closes.</summary>
public sealed class UnitUpgradeArea : Component
{
    public UnitViewer viewer = null!;
    public Node[] panels = [];

    private int shown;

    protected override void OnDisable()
    {
        panels[shown].Active = Node.Active = false;
        viewer.m_inventoryMgr.slotManager.Live()?.CheckModeActiveOff();
    }

    public void Open()
    {
        Node.Active = viewer.currItem is { IsLocked: false } or { Type: "Dron" };
        Show(shown);
    }

    public void Show(int index)
    {
        panels[shown].Active = false;
        panels[shown = index].Active = Node.Active && viewer.currItem is not null;
    }

    public void Close()
    {
        Node.Active = false;
        viewer.OpenShipTab();
    }
}

namespace Brastell.Game;

/// <summary>Activates nodes a while after it is told to.</summary>
public sealed class QV_KeyDelayedActive : Component
{
    public Node[] objs = [];

    public void ActiveObjs(float delay) => Delay(delay, ActiveObjsDelay);

    private void ActiveObjsDelay()
    {
        foreach (var node in objs)
            node.Live()?.Active = true;
    }
}

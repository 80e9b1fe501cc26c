namespace Brastell.Game;

/// <summary>Parks its node a while after each activation.</summary>
public sealed class QV_DisappearAfterSec : Component
{
    public float secWait = 1f;

    private float endsAt;

    protected override void OnEnable() => endsAt = Time.Now + secWait;

    protected override void OnFrame()
    {
        if (Time.Now >= endsAt)
            Node.Active = false;
    }
}

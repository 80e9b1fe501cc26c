namespace Brastell.Game;

/// <summary>After a wait, sends its ship off ever faster, and removes it once it is far away.</summary>
public sealed class GNXWarpOutTimed : Component
{
    private const float Acceleration = 10f;
    private const float GoneBeyond = 500f;

    public float WarpOutTime = 4f;
    public float WarpSpeed = 2f;

    private float lifeTimer;

    protected override void OnFrame()
    {
        if ((lifeTimer += Time.Delta) <= WarpOutTime)
            return;
        WarpSpeed += Acceleration * Time.Delta;
        Node.Position += Node.Forward * (WarpSpeed * Time.Delta);
        if (Node.Position.Length() > GoneBeyond)
            Node.Destroy();
    }
}

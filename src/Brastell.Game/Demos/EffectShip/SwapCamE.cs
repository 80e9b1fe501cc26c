namespace Brastell.Game;

/// <summary>A camera that turns to look at one of several things in turn; its Swap button moves on to the next.</summary>
public sealed class SwapCamE : Component
{
    public List<Node> LookObjects = [];
    public int CamNum;
    public int MaxCam = 1;
    public Node? target;
    public float damping = 6f;
    public bool smooth = true;

    /// <summary>Whether it takes its target from the list.</summary>
    public bool Getswap;

    protected override void OnCreate()
    {
        MaxCam = LookObjects.Count - 1;
        Node.Get<Body>()?.Locks |= Locks.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (Getswap && CamNum >= 0 && CamNum < LookObjects.Count)
            target = LookObjects[CamNum];
        if (target.Live() is not { } seen)
            return;
        var look = Quaternion.Look(seen.Position - Node.Position);
        Node.Rotation = smooth ? Maths.Slerp(Node.Rotation, look, Time.Delta * damping) : look;
    }

    /// <summary>The next thing of the list; after the last, the first.</summary>
    public void CamSwap() => CamNum = CamNum >= MaxCam ? 0 : CamNum + 1;
}

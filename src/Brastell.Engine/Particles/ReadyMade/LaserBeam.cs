namespace Brastell.Engine;

/// <summary>A beam from its node to an end point. It starts switched off, and is off again whenever it is reused.</summary>
[RunOrder(900_000)]
public sealed class LaserBeam : Component
{
    public Node? EndPoint;

    /// <summary>A node below this one that holds the <see cref="BeamRenderer"/>s. It is active while the beam is on.</summary>
    public Node? Body;

    /// <summary>A node below <see cref="Body"/> that is kept at the far end.</summary>
    public Node? Impact;

    private float offAt = float.PositiveInfinity;

    public bool IsOn => Body is { Active: true };

    public void SwitchOn()
    {
        offAt = float.PositiveInfinity;
        Aim();
        Body?.Active = true;
    }

    public void SwitchOff(float afterSeconds = 0f)
    {
        offAt = Time.Now + afterSeconds;
        if (afterSeconds <= 0f)
            Body?.Active = false;
    }

    /// <summary>Lays the beam to where the end point is now. While the beam is on, that also happens every frame.</summary>
    public void Aim()
    {
        if (Body is null || !EndPoint.IsLive())
            return;
        Body.LookAt(EndPoint.Position);
        var length = Body.InverseTransformPoint(EndPoint.Position).Z;
        Impact?.LocalPosition = Vector3.UnitZ * length;
        using var layers = Scratch<BeamRenderer>.Borrow();
        foreach (var layer in Body.GetAllInChildren(into: layers.Items))
            layer.Length = length;
    }

    protected override void OnLateFrame()
    {
        if (!IsOn)
            return;
        if (Time.Now >= offAt)
            SwitchOff();
        else
            Aim();
    }

    protected override void OnDisable() => SwitchOff();
}

namespace Brastell.Game;

/// <summary>Measures, every frame, the heading from one object to another on the flight plane.</summary>
public sealed class QV_TestAngle : Component
{
    public Node? ob1;
    public Node? ob2;
    public float angle;

    /// <summary>Where the angle is shown, if anywhere.</summary>
    public Label? readout;

    private const float DegreesPerRadian = 57.29578f;

    protected override void OnFrame()
    {
        angle = GetYangleFromTwoPosition(ob1.Live(), ob2.Live());
        readout?.SetNumber(angle, "F1", suffix: "°");
    }

    /// <summary>The angle of the way from one to the other in the x-z plane, from +x toward +z, in [0, 360]; 0 without both.</summary>
    public static float GetYangleFromTwoPosition(Node? fromTrans, Node? toTrans)
    {
        if (fromTrans is null || toTrans is null)
            return 0f;
        var way = toTrans.Position - fromTrans.Position;
        return Get360Angle(MathF.Atan2(way.Z, way.X) * DegreesPerRadian);
    }

    /// <summary>
    /// Adds or takes whole turns until the angle lies in [0, 360]; 360 itself stays, and so does 720 as 360. The remainder is
    /// taken at once, since a float too large to change by 360 would never get there a turn at a time.
    /// </summary>
    public static float Get360Angle(float angle)
    {
        if (angle < 0f)
        {
            var rest = angle % 360f;
            return rest < 0f ? rest + 360f : 0f;
        }
        if (angle > 360f)
        {
            var rest = angle % 360f;
            return rest == 0f ? 360f : rest;
        }
        return angle;
    }
}

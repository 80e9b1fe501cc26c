namespace Brastell.Game;

/// <summary>
/// The angles of bullet patterns. A <em>bearing</em> turns from +x toward the plane's other axis. A <em>launch angle</em> is the
/// bearing in the level plane (270 flies at the player) and its mirror image in the upright one. A <em>wave angle</em> is the
/// bearing less 90.
/// </summary>
public static class PyxUtil
{
    /// <summary>The plane that bullets fly in. Stages use the level one.</summary>
    public enum AXIS { X_AND_Y, X_AND_Z }

    public const float WaveAngleOffset = 90f;

    /// <summary>Ways 0, 1, 2, 3, 4 lie 0, +1, −1, +2, −2 steps from the base.</summary>
    public static float GetShiftedAngle(int wayIndex, float baseAngle, float betweenAngle) =>
        baseAngle + (wayIndex % 2 == 0 ? -wayIndex / 2 : (wayIndex + 1) / 2) * betweenAngle;

    /// <summary>One way of a fan that lies evenly about its centre.</summary>
    public static float GetFanAngle(int wayIndex, int wayNum, float centerAngle, float betweenAngle) =>
        GetShiftedAngle(wayIndex, wayNum % 2 == 0 ? centerAngle - betweenAngle / 2f : centerAngle, betweenAngle);

    /// <summary>Brings an angle into [0, 360], both ends included.</summary>
    public static float Get360Angle(float angle) => angle > 0f && angle % 360f == 0f ? 360f : Maths.Repeat(angle, 360f);

    /// <summary>The bearing from one node to another; 0 if either is missing.</summary>
    public static float GetAngleFromTwoPosition(Node? fromTrans, Node? toTrans, AXIS axisMove)
    {
        if (fromTrans.Live() is not { } from || toTrans.Live() is not { } to)
            return 0f;
        var way = to.Position - from.Position;
        return Get360Angle(Maths.Atan2(axisMove == AXIS.X_AND_Z ? way.Z : way.Y, way.X));
    }

    /// <summary>Turns a bearing into a launch angle, or back.</summary>
    public static float Mirrored(float angle, AXIS axisMove) => axisMove == AXIS.X_AND_Z ? angle : 180f - angle;

    public static Vector3 GetDirection(float bearing, AXIS axisMove)
    {
        var way = Vector2.UnitX.Rotated(bearing);
        return axisMove == AXIS.X_AND_Z ? new(way.X, 0f, way.Y) : new(way, 0f);
    }

    /// <summary>How far a sway of this width has swung after so many frames.</summary>
    public static float GetSway(float rangeSize, float speed, float frames) => rangeSize * 0.5f * MathF.Sin(speed * frames / 100f);

    public static Node? GetTransformFromTagName(string? tagName) => string.IsNullOrEmpty(tagName) ? null : Scenes.FindWithTag(tagName);
}

namespace Brastell.Game;

/// <summary>Carries a body of the stage map round a tilted ellipse, and draws the ellipse.</summary>
public sealed class QV_OrbitTrajectory : Component
{
    private const float LineWidth = 0.3f;

    public Template orbitLine = null!;

    /// <summary>Degrees between the points of the line.</summary>
    public int angleStep = 1;

    /// <summary>Degrees a frame.</summary>
    public float angleStepSpeed = 0.1f;

    public float tilt = 15f;
    public float xR = 10f, yR = 5f;

    private float alpha;

    protected override void OnStart()
    {
        var line = orbitLine.Spawn(Node.Parent!).Require<LineRenderer>();
        var maxCount = (angleStep == 0 ? 0 : 360 / angleStep) + 2;
        line.Points = [.. Enumerable.Range(0, maxCount).Select(point => PointAt(point * angleStep))];
        line.SetWidth(LineWidth);
        QV_LevelSelection.Required.OrbitList.Add(line.Node);
        alpha = Dice.Game.Range(0f, 360f);
    }

    protected override void OnFrame()
    {
        Node.LocalPosition = PointAt(alpha);
        alpha += angleStepSpeed;
    }

    private Vector3 PointAt(float degrees)
    {
        var point = new Vector2(xR * Maths.Cos(degrees), yR * Maths.Sin(degrees)).Rotated(tilt);
        return new(point.X, 0f, point.Y);
    }
}

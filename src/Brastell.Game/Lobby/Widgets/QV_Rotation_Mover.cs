/*
 * Spins its node in OnFrame until SetGoStage(true) has been called and a current stage button
 * exists, then runs Dive instead. Dive turns the ship towards a point just above the marker, and
 * moves and shrinks it only while it is aimed closely enough. It switches the node off once that
 * point is less than 1 unit away.
 */
namespace Brastell.Game;

/// <summary>The stage map's little ship: it circles until a stage is chosen, then dives into that stage's marker.</summary>
public sealed class QV_Rotation_Mover : Component
{
    private const float AimedDegrees = 3f;

    public Node? engine1Obj, engine2Obj, engine3Obj, glowPlane;
    public float rotationSpeed = 2f, fspeed = 2f, scaleSpeed = 1f, speed = 2f;
    public Vector3 direction = Vector3.UnitY;

    private int fcount;

    public bool isGoStage { get; private set; }

    protected override void OnFrame()
    {
        if (isGoStage && QV_LevelSelection.instance?.GetCurrButton() is { } marker)
            Dive(marker.Position + Vector3.UnitY * 0.3f - Node.Position);
        else
            Node.Rotate(direction * speed * Time.Delta);
    }

    public void SetGoStage(bool isGoing)
    {
        isGoStage = isGoing;
        fcount = 0;
        for (var engine = 1; isGoing && engine <= 3; engine++)
            EngineActive(engine, true);
    }

    public void EngineActive(int number, bool active) =>
        (number switch { 1 => engine1Obj, 2 => engine2Obj, 3 => engine3Obj, _ => null })?.Active = active;

    private void Dive(Vector3 way)
    {
        var look = Quaternion.Look(way);
        if (Vector3.Dot(Node.Forward, way.Normalized) > Maths.Cos(AimedDegrees))
        {
            // The speed gains 0.2 with each aimed frame: 2, 2.2, 2.4 and so on, until SetGoStage
            // resets the count.
            Node.Translate(Vector3.UnitZ * (fspeed + 0.2f * fcount++) * Time.Delta);
            Shrink(Node);
            Shrink(glowPlane);
        }
        Node.Rotation = Maths.Slerp(Node.Rotation, look, rotationSpeed * Time.Delta);
        Node.Active = way.Length() >= 1f;
    }

    /// <summary>
    /// The floor of zero keeps the scale from turning negative; from 1, with a scaleSpeed of 1, it
    /// takes 50 calls.
    /// </summary>
    private void Shrink(Node? node) => node?.LocalScale = Vector3.Max(node.LocalScale - new Vector3(scaleSpeed * 0.02f), Vector3.Zero);
}

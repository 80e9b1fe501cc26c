namespace Brastell.Game;

/// <summary>Shakes a node smoothly about its parent's origin.</summary>
public sealed class AnimeDashShake : Component
{
    public float Speed = 1f;
    public float Magnitude = 1f;

    /// <summary>Which axes of the position, the rotation and the scale shake.</summary>
    public bool pX = true, pY = true, pZ, rX = true, rY = true, rZ, sX, sY, sZ;

    /// <summary>Its own node, unless set.</summary>
    public Node? Target;

    private float randomStart;

    protected override void OnEnable() => randomStart = Dice.Game.Range(-1000f, 1000f);

    protected override void OnFrame()
    {
        var t = randomStart + Speed * Time.Now;
        var shake = (new Vector2(Noise.Perlin(t, 0f), Noise.Perlin(0f, t)) * 2f - Vector2.One) * Magnitude;
        var target = Target ?? Node;
        target.LocalPosition = OnAxes(shake, pX, pY, pZ, rest: 0f);
        target.LocalEulerAngles = OnAxes(shake, rX, rY, rZ, rest: 0f);
        target.LocalScale = OnAxes(shake, sX, sY, sZ, rest: 1f);
    }

    private static Vector3 OnAxes(Vector2 shake, bool x, bool y, bool z, float rest) =>
        new(x ? shake.X : rest, y ? shake.Y : rest, z ? shake.Y : rest);
}

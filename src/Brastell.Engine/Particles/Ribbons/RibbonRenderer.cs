using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>What lines and trails share: a width, a colour and a picture that run from a start to an end.</summary>
public abstract class RibbonRenderer : EffectRenderer
{
    /// <summary>In world units, whatever the node's scale.</summary>
    public float StartWidth = 1f;

    /// <inheritdoc cref="StartWidth"/>
    public float EndWidth = 1f;

    /// <summary>Multiplies the width, from the start (0) to the end (1).</summary>
    public Curve? WidthCurve;

    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Multiplies the colour, from the start (0) to the end (1).</summary>
    public Gradient? Gradient;

    /// <summary>The region of the texture. Its left edge is at the start.</summary>
    public Rect Uv = Rect.Unit;

    /// <summary>If positive, the texture repeats after this many units, which takes a whole, repeating texture. At 0 it is stretched.</summary>
    public float TileLength;

    /// <summary>Extra corners that round the outside of each bend.</summary>
    public int CornerVertices;

    /// <summary>Extra corners that round each open end.</summary>
    public int CapVertices;

    private protected RibbonRenderer()
    {
    }

    public sealed override Bounds Bounds
    {
        get
        {
            using var path = Scratch<Vector3>.Borrow();
            Trace(path.Items, Node.WorldMatrix);
            return path.Items.Count == 0
                ? new(Node.Position, Vector3.Zero)
                : Padded(Bounds.Around(CollectionsMarshal.AsSpan(path.Items)), MathF.Max(StartWidth, EndWidth) * (WidthCurve?.Peak ?? 1f) * 0.5f);
        }
    }

    public void SetWidth(float width) => StartWidth = EndWidth = width;

    public void SetColor(Color color) => StartColor = EndColor = color;

    public sealed override void Draw(DrawList list)
    {
        using var path = Scratch<Vector3>.Borrow();
        Trace(path.Items, Node.DrawMatrix);
        var places = CollectionsMarshal.AsSpan(path.Items);
        var length = 0f;
        for (var i = 1; i < places.Length; i++)
            length += Vector3.Distance(places[i - 1], places[i]);
        if (length <= 0f)
            return;

        using var points = Scratch<RibbonPoint>.Borrow();
        var distance = 0f;
        for (var i = 0; i < places.Length; i++)
        {
            distance += Vector3.Distance(places[Math.Max(i - 1, 0)], places[i]);
            var share = distance / length;
            var width = Maths.Lerp(StartWidth, EndWidth, share) * (WidthCurve?.Evaluate(share) ?? 1f);
            var color = Maths.Lerp(StartColor, EndColor, share) * (Gradient?.Evaluate(share) ?? Color.White);
            points.Items.Add(new(places[i], width, color, TileLength > 0f ? distance / TileLength : share));
        }
        list.AddRibbon(SharedMaterial, CollectionsMarshal.AsSpan(points.Items), Uv, CornerVertices, CapVertices);
    }

    /// <summary>Lists the places in the world that it passes, from the start, for a node at <paramref name="pose"/>.</summary>
    private protected abstract void Trace(List<Vector3> path, in Matrix4x4 pose);
}

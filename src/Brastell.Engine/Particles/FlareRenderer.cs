/*
 * Turns each layer of a Flare into one quad per draw. Nothing is stored between frames: Draw
 * derives pulse and spin from the clock and the node's matrix, then picks the kind of quad by the
 * layer's facing. Bounds relies on the Flare's Reach, which already counts the peak of the pulse,
 * so a change to how Draw sizes or places quads must be matched there.
 */
namespace Brastell.Engine;

/// <summary>Draws a <see cref="Engine.Flare"/> at its node. It has no callbacks, so thousands cost only their quads.</summary>
public sealed class FlareRenderer : EffectRenderer
{
    public Flare? Flare;
    public Color Tint = Color.White;

    public override Bounds Bounds
    {
        get
        {
            ref readonly var pose = ref Node.WorldMatrix;
            // Widths grow with the x axis and lengths with z, so the longer one counts: a Reach of
            // 0.5 at scale 2 gives a box 2 across.
            var scale = MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), pose.Z.LengthSquared()));
            return new(pose.Translation, new((Flare?.Reach ?? 0f) * scale * 2f));
        }
    }

    public override void Draw(DrawList list)
    {
        if (Flare is null)
            return;
        ref readonly var pose = ref Node.DrawMatrix;
        var scale = WidthScale(pose);
        // The place shifts the beat, so that a row of flares does not throb in step.
        var time = Time.Now + pose.M41 * 0.013f;
        foreach (var layer in Flare.Layers)
        {
            var size = layer.Pulse == 0f ? layer.Size : layer.Size * (1f + layer.Pulse * MathF.Sin(time * layer.PulsesPerSecond * MathF.Tau));
            var (quads, center, color) = (list.Quads(layer.Material), Vector3.Transform(layer.Offset, pose), layer.Color * Tint);
            switch (layer.Facing)
            {
                case FlareFacing.Lengthwise:
                    // The z axis still carries the node's scale, so only the width is multiplied
                    // by it below.
                    var half = pose.Z.AsVector3() * (size.Y * 0.5f);
                    quads.AddStreak(center - half, center + half, size.X * scale, color, layer.Uv);
                    break;
                case FlareFacing.Flat:
                    quads.AddFlat(center, size, layer.Spin * Time.Now, pose, color, layer.Uv);
                    break;
                default:
                    quads.AddBillboard(center, size * scale, layer.Spin * time, color, layer.Uv);
                    break;
            }
        }
    }
}

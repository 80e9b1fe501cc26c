/*
 * Draws a system's live particles as quads or mesh copies and works out the box around them.
 * Positions stay in the simulation space: Draw takes the node's matrix for local particles or the
 * identity for world ones, and passes it to DrawQuads or DrawMeshes according to Look. Size,
 * colour and frame are derived from each particle at every draw, and nothing is written back.
 * Reach mirrors the extents that the drawing methods produce, so a look that changes there must
 * change in Reach too, or Bounds will no longer cover it.
 */
namespace Brastell.Engine;

public sealed partial class ParticleSystem
{
    public ParticleLook Look;

    /// <summary>The region of the material's texture that holds the picture, or the row of frames.</summary>
    public Rect Uv = Rect.Unit;

    /// <summary>How many pictures lie side by side in <see cref="Uv"/>. Each particle picks one.</summary>
    public int Frames = 1;

    /// <summary>Runs through the frames over each particle's life instead.</summary>
    public bool AnimateFrames;

    /// <summary>From birth (0) to death (1).</summary>
    public Curve? SizeOverLife;

    /// <inheritdoc cref="SizeOverLife"/>
    public Gradient? ColorOverLife;

    /// <summary>A streak's length in widths.</summary>
    public float LengthScale = 1f;

    /// <summary>Lengthens a streak by the way that it travels in this many seconds.</summary>
    public float StretchSeconds;

    public Mesh? Mesh;

    public override Bounds Bounds
    {
        get
        {
            var particles = live.Span;
            if (particles.IsEmpty)
                return new(Node.Position, Vector3.Zero);
            var (min, max, size, speedSquared) = (particles[0].Position, particles[0].Position, 0f, 0f);
            foreach (ref readonly var particle in particles)
            {
                min = Vector3.MinNative(min, particle.Position);
                max = Vector3.MaxNative(max, particle.Position);
                size = float.MaxNative(size, particle.Size);
                speedSquared = float.MaxNative(speedSquared, particle.Velocity.LengthSquared());
            }
            var space = Space == ParticleSpace.Local ? Node.WorldMatrix : Matrix4x4.Identity;
            // Pairs the largest birth size with the curve's peak and the highest speed, even if no
            // single particle has all three, so the box errs on the large side. A billboard of
            // size 1 reaches 0.71, just over half its diagonal.
            var reach = Reach(size * (SizeOverLife?.Peak ?? 1f), MathF.Sqrt(speedSquared));
            return Padded(Bounds.Between(min, max).Transformed(space), reach * WidthScale(space));
        }
    }

    public override void Draw(DrawList list)
    {
        if (live.Count == 0)
            return;
        var space = Space == ParticleSpace.Local ? Node.DrawMatrix : Matrix4x4.Identity;
        if (Look == ParticleLook.Mesh)
            DrawMeshes(list, space);
        else
            DrawQuads(list.Quads(SharedMaterial), space);
    }

    /// <summary>How far from its position a particle can be seen.</summary>
    private float Reach(float size, float speed) => Look switch
    {
        ParticleLook.Stretched => size * (LengthScale + 0.5f) + speed * StretchSeconds,
        ParticleLook.Mesh when Mesh is not null => size * (Mesh.Bounds.Center.Length() + Mesh.Bounds.Extents.Length()),
        _ => size * 0.71f,
    };

    private void DrawQuads(QuadBatch quads, in Matrix4x4 space)
    {
        var (scale, frameWidth) = (WidthScale(space), Uv.Width / Frames);
        foreach (ref readonly var particle in live.Span)
        {
            // Also keeps life below 1 and avoids dividing by a zero lifetime.
            if (particle.HasEnded)
                continue;
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1f);
            var color = ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife.Evaluate(life);
            // The cast rounds down: with 4 frames, 0.6 gives frame 2, whose region starts halfway
            // along Uv.
            var frame = (int)((AnimateFrames ? life : particle.Variant) * Frames);
            var uv = new Rect(Uv.X + frame * frameWidth, Uv.Y, frameWidth, Uv.Height);
            var place = Vector3.Transform(particle.Position, space);
            switch (Look)
            {
                case ParticleLook.Stretched:
                    // Size 0.2, LengthScale 2, speed 10 and StretchSeconds 0.05 give a tail of 0.4
                    // + 0.5 = 0.9. The transform below scales that length, so only the width needs
                    // the scale factor.
                    var tail = particle.Velocity.Normalized * (size * LengthScale) + particle.Velocity * StretchSeconds;
                    quads.AddStreak(place - Vector3.TransformNormal(tail, space), place, size * scale, color, uv);
                    break;
                case ParticleLook.Flat:
                    quads.AddFlat(place, new(size), particle.Angle, space, color, uv);
                    break;
                default:
                    quads.AddBillboard(place, new(size * scale), particle.Angle, color, uv);
                    break;
            }
        }
    }

    private void DrawMeshes(DrawList list, in Matrix4x4 space)
    {
        if (Mesh is null)
            return;
        foreach (ref readonly var particle in Particles)
        {
            var size = particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1f);
            // The parts 0.8 and 0.6 make a unit axis, as CreateFromAxisAngle requires; a Variant
            // of 0.25 gives (0, 0.8, 0.6).
            var axis = new Vector3(Vector2.UnitX.Rotated(particle.Variant * 360f) * 0.8f, 0.6f);
            var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(axis, particle.Angle * Maths.DegToRad);
            // Set after scale and turn, so that neither moves the particle's position.
            pose.Translation = particle.Position;
            list.AddMesh(Mesh, SharedMaterial, pose * space);
        }
    }
}

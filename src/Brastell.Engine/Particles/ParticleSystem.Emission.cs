namespace Brastell.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>A move longer than this in one frame is a jump, which leaves no particles along its way.</summary>
    private const float JumpDistance = 60f;

    private const int PrewarmSlices = 20;

    /// <summary>The fraction of a particle that the rates have earned but not yet let out.</summary>
    private float owed;

    private Vector3? lastPlace;

    /// <summary>Lets out particles now, as far as <see cref="MaxParticles"/> allows, and returns the new ones for adjusting.</summary>
    public Span<Particle> Emit(int count)
    {
        if (!Enabled || !Node.ActiveInScene)
            return [];
        var first = Count;
        for (var i = 0; i < count; i++)
            Bear(Node.WorldMatrix, age: 0f);
        hasPlayed = true;
        return live.Span[first..];
    }

    private void RunEmission(float seconds)
    {
        // Particles left in the world start where the emitter is seen, or a trail would show the beat of the physics steps.
        var pose = Node.DrawMatrix;
        if (Prewarm && lastPlace is null)
        {
            for (var slice = 0; slice < PrewarmSlices; slice++)
            {
                Move(Lifetime.Max / PrewarmSlices);
                Stream(pose, Vector3.Zero, Lifetime.Max / PrewarmSlices);
            }
        }
        var travel = pose.Translation - (lastPlace ?? pose.Translation);
        lastPlace = pose.Translation;

        var from = PlayTime - StartDelay;
        PlayTime += seconds;
        var to = PlayTime - StartDelay;
        if (to <= 0f)
            return;
        var burstsRemain = FireBursts(pose, from, to);
        var streamed = (Loop ? to : MathF.Min(to, Duration)) - MathF.Max(from, 0f);
        if (streamed > 0f)
            Stream(pose, travel.LengthSquared() < JumpDistance * JumpDistance ? travel : Vector3.Zero, streamed);
        IsEmitting = Loop || to < Duration || burstsRemain;
    }

    /// <summary>Fires the bursts due from one time up to another, and returns whether any is still to come.</summary>
    private bool FireBursts(in Matrix4x4 pose, float from, float to)
    {
        var remain = false;
        foreach (var burst in Bursts)
        {
            var due = burst.Time;
            if (Loop && Duration > 0f && from > due)
                due += MathF.Ceiling((from - due) / Duration) * Duration;
            remain |= due >= to;
            if (!EmissionEnabled || due < from || due >= to)
                continue;
            for (var i = 0; i < burst.Count; i++)
                Bear(pose, age: 0f);
        }
        return remain;
    }

    /// <summary>Spreads the frame's particles evenly over its time and over the way that the node came.</summary>
    private void Stream(Matrix4x4 pose, Vector3 travel, float seconds)
    {
        var earned = Rate * seconds + RatePerDistance * travel.Length();
        if (!EmissionEnabled || earned <= 0f)
            return;
        var place = pose.Translation;
        for (owed += earned; owed >= 1f; owed--)
        {
            var shareAgo = Maths.Clamp01((owed - 1f) / earned);
            pose.Translation = place - travel * shareAgo;
            Bear(pose, seconds * shareAgo);
        }
    }

    private void Bear(in Matrix4x4 pose, float age)
    {
        if (live.Count >= MaxParticles)
            return;
        var dice = Dice;
        var (position, direction) = Shape.Roll(dice);
        var (velocity, size) = (direction * Speed.Roll(dice), Size.Roll(dice) * SizeMultiplier);
        if (Space == ParticleSpace.World)
        {
            position = Vector3.Transform(position, pose);
            velocity = Vector3.TransformNormal(velocity, pose);
            size *= WidthScale(pose);
        }
        live.Add(new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity,
            Color = SecondColor is { } second ? Maths.Lerp(Color, second, dice.Value) : Color,
            Size = size,
            Angle = Angle.Roll(dice),
            Spin = Spin.Roll(dice),
            Age = age,
            Lifetime = Lifetime.Roll(dice),
            Variant = dice.Value,
        });
    }
}

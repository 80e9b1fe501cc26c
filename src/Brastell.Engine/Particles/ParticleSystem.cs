namespace Brastell.Engine;

/// <summary>
/// Emits, moves and draws particles. A layered effect is a system with more of them on the nodes below it: playing,
/// stopping and asking whether it is alive reach them all. The node's scale scales the whole effect.
/// </summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    public bool PlayOnEnable = true;

    /// <summary>The length of a cycle. Without <see cref="Loop"/>, emission ends after it and the last burst.</summary>
    public float Duration;

    public bool Loop;
    public float StartDelay;

    /// <summary>Starts as if it had been running for a lifetime already.</summary>
    public bool Prewarm;

    /// <summary>Applies when this system and all below it have played out.</summary>
    public EffectEnd WhenDone;

    public ParticleSpace Space;
    public int MaxParticles = 1000;

    /// <summary>A tap on the rates and bursts: the system plays on while it is off, and <see cref="Emit"/> still works.</summary>
    public bool EmissionEnabled = true;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each unit that the node travels.</summary>
    public float RatePerDistance;

    public Burst[] Bursts = [];
    public EmitterShape Shape;

    public FloatRange Lifetime = 1f;
    public FloatRange Speed;
    public FloatRange Size = 1f;

    /// <summary>Multiplies <see cref="Size"/>, for fading a jet or a wake without losing its authored size.</summary>
    public float SizeMultiplier = 1f;

    public FloatRange Angle;

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin;

    public Color Color = Color.White;

    /// <summary>If set, each particle is born with a mix of <see cref="Color"/> and this.</summary>
    public Color? SecondColor;

    /// <summary>An acceleration along the world's axes: gravity, buoyancy or wind.</summary>
    public Vector3 Gravity;

    /// <summary>How quickly speed dies away: a particle coasts for its speed divided by this.</summary>
    public float Drag;

    private static readonly PerRun<Dice> CommonDice = new(() => new(seed: 7));

    private PooledList<Particle> live;
    private Dice? ownDice;
    private bool hasPlayed;
    private int steeredInActivation = -1;

    /// <summary>Whether it is between <see cref="Play"/> and the end of its emission.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Seconds since it began to play.</summary>
    public float PlayTime { get; private set; }

    public int Count => Particles.Length;

    /// <summary>The live particles, oldest first, to read and change in place. Do not keep the span past an emission or a frame.</summary>
    public Span<Particle> Particles
    {
        get
        {
            RemoveEnded();
            return live.Span;
        }
    }

    private Dice Dice => ownDice ?? CommonDice;

    /// <summary>Begins to emit from the start of the cycle. A system that is emitting already just goes on.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system => system.Begin());

    /// <summary>Ends the emission; the particles that are out live on.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static system => system.Halt());

    /// <summary>Removes the live particles; the emission goes on.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system.live.Clear());

    /// <summary>Whether it is emitting or still has particles.</summary>
    public bool IsAlive(bool withChildren = true) => IsEmitting || Count > 0 || (withChildren && AnyAliveIn(Node));

    /// <summary>Makes what follows repeat exactly for the same seed.</summary>
    public void Seed(int seed) => (ownDice ??= new(seed)).Seed(seed);

    protected override void OnEnable()
    {
        // Other components of the node are enabled first, and what they asked for stands.
        if (PlayOnEnable && steeredInActivation != Node.Activations)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        hasPlayed = false;
        steeredInActivation = -1;
        live.Clear();
    }

    protected override void OnLateFrame()
    {
        if (Time.Delta > 0f)
        {
            Move(Time.Delta);
            if (IsEmitting)
                RunEmission(Time.Delta);
        }
        if (WhenDone == EffectEnd.Stay || !hasPlayed || IsAlive())
            return;
        if (WhenDone == EffectEnd.Destroy)
            Node.Destroy();
        else
            Node.Active = false;
    }

    private static bool AnyAliveIn(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleSystem system && system.IsAlive(withChildren: false))
                return true;
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (AnyAliveIn(node.Children[i]))
                return true;
        }
        return false;
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> act)
    {
        if (withChildren)
            Node.Broadcast(act);
        else if (Node.ActiveInScene)
            act(this);
    }

    private void Begin()
    {
        if (IsEmitting || !Enabled)
            return;
        IsEmitting = true;
        hasPlayed = true;
        steeredInActivation = Node.Activations;
        PlayTime = 0f;
        lastPlace = null;
        owed = Rate > 0f ? 1f : 0f; // A slow stream shows its first particle at once.
    }

    private void Halt()
    {
        IsEmitting = false;
        steeredInActivation = Node.Activations;
    }

    private void Move(float seconds)
    {
        var particles = live.Span;
        if (particles.IsEmpty)
            return;
        var pull = Gravity == Vector3.Zero ? Vector3.Zero : GravityInOwnSpace() * seconds;
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in particles)
        {
            particle.Velocity = particle.Velocity * slowing + pull;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        RemoveEnded();
    }

    private Vector3 GravityInOwnSpace() =>
        Space == ParticleSpace.Local ? Node.InverseTransformDirection(Gravity) : Gravity * WidthScale(Node.WorldMatrix);

    // Keeps the order, or overlapping smoke would flicker as particles changed places.
    private void RemoveEnded()
    {
        var particles = live.Span;
        var kept = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            if (particles[i].HasEnded)
                continue;
            if (kept != i)
                particles[kept] = particles[i];
            kept++;
        }
        live.Truncate(kept);
    }
}

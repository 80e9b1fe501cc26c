/*
 * Counts the missile's age while it is switched on, and ends the flight at the drawn lifetime or,
 * before that, lets it fall from FallStartTime on. Falling swaps the body's settings; switching
 * the node off, by whatever route, puts them back and resets the age for the next flight.
 */
namespace Brastell.Game;

/// <summary>Lets a missile grow old, fall and end.</summary>
public sealed class DestroyMissile : SkarvelBase
{
    private Body? body;
    private (bool UseGravity, float Drag, Locks Locks) inFlight;
    private float? m_destroyTime;
    private float m_aliveTime;

    protected override void OnCreate() => body = Node.Get<Body>();

    protected override void OnStart()
    {
        // With either bound endless the lifetime stays null, and the comparison in OnFrame is then
        // false at any age.
        if (parent.DestroyTimeMin != Skarvel.Endless && parent.DestroyTimeMax != Skarvel.Endless)
            m_destroyTime = Dice.Game.Range(parent.DestroyTimeMin, parent.DestroyTimeMax);
    }

    protected override void OnFrame()
    {
        m_aliveTime += Time.Delta;
        if (m_aliveTime >= m_destroyTime)
            DestroyExplosion();
        else if (parent.CanFallFlag && m_aliveTime >= parent.FallStartTime)
            Fall();
    }

    protected override void OnDisable()
    {
        // Only a fall fills inFlight; without one, this would write its default values to the
        // body.
        if (parent.IsFall && body is not null)
            (body.UseGravity, body.Drag, body.Locks) = inFlight;
        m_aliveTime = 0f;
        parent.IsFall = false;
    }

    /// <summary>Ends the flight, which hands the missile back to its pool.</summary>
    public void DestroyExplosion()
    {
        if (!parent.KeepChild)
            Node.Get<CreateEffect>()?.SmokeEffectObj?.Get<ParticleSystem>()?.Stop();
        Node.Active = false;
    }

    private void Fall()
    {
        // Saved on the first falling frame only, as later ones would save the falling settings.
        if (!parent.IsFall && body is not null)
        {
            inFlight = (body.UseGravity, body.Drag, body.Locks);
            body.UseGravity = true;
            body.Drag = parent.Drag;
            body.Locks = Locks.None;
        }
        if (parent.MoveVector == Vector3.Zero)
            parent.MoveVector = Node.Forward;
        Node.Rotation = Quaternion.Look(parent.MoveVector);
        parent.IsFall = true;
    }
}

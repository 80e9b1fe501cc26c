namespace Brastell.Playtest;

/// <summary>
/// Flies a battle as a person would: on the screen as it was a reaction time ago, seeing only what is drawn, with a finger that
/// moves at a hand's speed and lands a few pixels off where it was aimed. It plans as <see cref="Pilot"/> does.
/// </summary>
public sealed class PersonPilot : IPilot
{
    private const int FramesPerDecision = 3;

    /// <summary>How far off its aim the finger lands, in pixels: the spread of a person's hand.</summary>
    private const float AimSpread = 3f;

    /// <summary>Slower than this, in units a second, the ship is seen to stand still.</summary>
    private const float StandingStill = 5f;

    /// <summary>How long a person waits for the ship to stand still before putting a finger on it anyway, in seconds.</summary>
    private const float LongestWait = 0.5f;

    /// <summary>The finger stays clear of the screen's edges and of the buttons if it comes down here.</summary>
    private static readonly Vector2 SpareSpot = new(0.4f, 0.4f);

    private readonly float reaction;
    private readonly Eyes eyes;
    private readonly Tactics tactics;
    private readonly Random hand;
    private Finger finger;
    private float liftedAt = float.MinValue;

    /// <summary>Where the finger came down, and where the game took the ship to be then, as the person saw it.</summary>
    private Vector2 pressedAt, shipSeenAt;

    /// <summary>Where the finger is headed: the place that the game will hold the ship at once it is there.</summary>
    private Vector3? aim;

    private SkillDial? wanted;
    private float nextSkillAt;

    /// <param name="reactionMs">How old the screen is that it acts on.</param>
    /// <param name="seed">Where its finger lands, give or take.</param>
    public PersonPilot(int reactionMs, int seed)
    {
        reaction = reactionMs / 1000f;
        eyes = new(reaction);
        tactics = new(eyes);
        hand = new(seed);
    }

    private enum Finger { Up, Steering, Tapping }

    public int SkillsUsed { get; private set; }

    public void Act()
    {
        if (QV_GameController.instance is not { isStartGame: true, restart: false, playerT: { } ship } || Time.Scale == 0f
            || ship.Require<QV_PlayerController>().isStartAction)
        {
            LetGo();
            return;
        }

        if (Time.FrameCount % FramesPerDecision == 0)
            Decide(ship);

        if (finger == Finger.Tapping || (finger == Finger.Steering && wanted is not null))
            LetGo();
        else if (wanted is not null)
            Tap(wanted);
        else if (finger == Finger.Up)
            TakeHold(ship);
        else
            Steer(ship);
    }

    public void LetGo()
    {
        if (finger == Finger.Up)
            return;
        Input.Feed.Release(Key.MouseLeft);
        finger = Finger.Up;
        liftedAt = Time.RealNow;
        aim = null;
    }

    private void Decide(Node ship)
    {
        eyes.Look(ship);
        if (!eyes.HasSeen)
            return;
        var goal = tactics.Choose(ship, eyes.ShipPlace);
        aim = finger == Finger.Steering ? HeldFor(PointerFor(new(goal.X, 0f, goal.Y), ship) + Spread(), ship) : null;
        wanted ??= Time.Now >= nextSkillAt ? SkillWorthUsing() : null;
    }

    /// <summary>
    /// The game holds the ship where the finger's drag on the screen, scaled by the sensitivity on the flight plane, takes it from
    /// where the ship was when the finger came down. This is where it holds the ship for a place of the finger, as far as the
    /// person can tell.
    /// </summary>
    private Vector3 HeldFor(Vector2 pointer, Node ship)
    {
        var (height, sensitivity) = (ship.Position.Y, ship.Require<QV_PlayerController>().sensitivity);
        var anchor = OnPlane(shipSeenAt, height);
        return anchor + (OnPlane(shipSeenAt + pointer - pressedAt, height) - anchor) * sensitivity;
    }

    /// <summary>Where the finger must be for the game to hold the ship at a place.</summary>
    private Vector2 PointerFor(Vector3 place, Node ship)
    {
        var (height, sensitivity) = (ship.Position.Y, ship.Require<QV_PlayerController>().sensitivity);
        var anchor = OnPlane(shipSeenAt, height);
        return pressedAt + Camera.Main!.WorldToScreen(anchor + (place with { Y = height } - anchor) / sensitivity).XY - shipSeenAt;
    }

    private static Vector3 OnPlane(Vector2 point, float height)
    {
        var ray = Camera.Main!.ScreenToRay(point);
        return ray.HitsPlane(Vector3.Up * height, Vector3.Up, out var distance) ? ray.At(distance) : new(point.X, height, point.Y);
    }

    /// <summary>
    /// A person puts a finger down on a ship that is seen to stand still, since a moving one is no longer where it is seen; but not
    /// for ever, when the game moves it.
    /// </summary>
    private void TakeHold(Node ship)
    {
        var waited = Time.RealNow - liftedAt;
        if (!eyes.HasSeen || waited < reaction || (eyes.ShipVelocity.Length() > StandingStill && waited < reaction + LongestWait))
            return;
        var shipOnScreen = Camera.Main!.WorldToScreen(new(eyes.ShipPlace.X, ship.Position.Y, eyes.ShipPlace.Y)).XY;
        var spot = Ui.HitAt(shipOnScreen)?.Node.Name == QV_SimpleTouchPad.NodeName ? shipOnScreen : SpareSpot * Screen.Size;
        pressedAt = spot + Spread();
        shipSeenAt = shipOnScreen;
        finger = Finger.Steering;
        Input.Feed.Pointer = Vector2.Clamp(pressedAt, Vector2.Zero, Screen.Size);
        Input.Feed.Press(Key.MouseLeft);
    }

    /// <summary>Moves the finger toward its aim, so that the place where the ship is held moves at a hand's speed.</summary>
    private void Steer(Node ship)
    {
        if (aim is not { } target)
            return;
        var held = Maths.MoveTowards(HeldFor(Input.Feed.Pointer, ship), target, Tactics.HandSpeed * Time.RealDelta);
        var point = PointerFor(held, ship);
        Input.Feed.Pointer = Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        if (Input.Feed.Pointer != point)
            LetGo();
    }

    private void Tap(SkillDial dial)
    {
        wanted = null;
        nextSkillAt = Time.Now + 4f;
        if (GameDriver.PressPoint(dial.Node) is not { } point)
            return;
        Input.Feed.Pointer = point + Spread();
        Input.Feed.Press(Key.MouseLeft);
        finger = Finger.Tapping;
        SkillsUsed++;
    }

    private Vector2 Spread()
    {
        // A normal spread, from two even draws.
        var (radius, turn) = (MathF.Sqrt(-2f * MathF.Log(1f - hand.NextSingle())), hand.NextSingle() * 360f);
        return Vector2.UnitX.Rotated(turn) * radius * AimSpread;
    }

    /// <summary>As <see cref="Pilot"/> chooses, but from the dials' counts and what is seen: a crowd, a big ship, the boss's bar.</summary>
    private SkillDial? SkillWorthUsing()
    {
        var skills = QV_PlayerSkillMgr.Required;
        var (crowd, facesBoss) = (0, eyes.SeesBossBar);
        foreach (var enemy in eyes.Enemies)
        {
            if (enemy.IsLevel && Vector2.Distance(enemy.Place, eyes.ShipPlace) <= 190f)
                crowd += eyes.Worth(enemy) >= 100f ? 6 : 1;
        }
        if (!(facesBoss || crowd >= 6 || tactics.IsCornered))
            return null;
        if (skills.laserDial.IsReady && IsUp(skills.laserDial))
            return skills.laserDial;
        if (tactics.IsCornered)
            return null;

        var kept = facesBoss ? 0 : 1;
        var missiles = skills.mSkillBtns[ProgressKeys.CurrentShip];
        return new[] { skills.cloneDial, skills.specialShotDial, missiles }.FirstOrDefault(dial => Count(dial) > kept && dial.IsReady && IsUp(dial));

        static int Count(SkillDial dial) => int.TryParse(dial.CountText?.Text, out var count) ? count : 0;
        static bool IsUp(SkillDial dial) => GameDriver.PressPoint(dial.Node) is not null;
    }
}

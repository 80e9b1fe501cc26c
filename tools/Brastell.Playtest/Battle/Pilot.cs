namespace Brastell.Playtest;

/// <summary>
/// Flies a battle with one finger: it drags the ship, and lets go of it to tap a skill button. Call <see cref="Act"/> before each frame.
/// </summary>
public sealed class Pilot : IPilot
{
    private const int FramesPerDecision = 3;

    /// <summary>The finger stays clear of the screen's edges and of the buttons if it comes down here.</summary>
    private static readonly Vector2 SpareSpot = new(0.4f, 0.4f);

    private readonly Radar radar = new();
    private readonly Tactics tactics;
    private Finger finger;
    private Vector2 heading;

    /// <summary>From the finger to the place on the screen that it holds the ship at.</summary>
    private Vector2 grip;

    private Vector2 grippedAt;
    private SkillDial? wanted;
    private float nextSkillAt;

    public Pilot() => tactics = new(radar);

    private enum Finger { Up, Steering, Tapping }

    public bool UsesSkills { get; init; } = true;

    public int SkillsUsed { get; private set; }

    /// <summary>Feeds the input for the next frame.</summary>
    public void Act()
    {
        if (QV_GameController.instance is not { isStartGame: true, restart: false, playerT: { } ship } || Time.Scale == 0f
            || ship.Require<QV_PlayerController>().isStartAction)
        {
            LetGo();
            return;
        }

        if (Time.FrameCount % FramesPerDecision == 0)
        {
            radar.Look(ship);
            heading = tactics.Choose(ship) - Vector2.UnitY * Battlefield.CameraZ;
            wanted ??= UsesSkills && Time.Now >= nextSkillAt ? SkillWorthUsing(ship) : null;
        }

        if (finger == Finger.Tapping || (finger == Finger.Steering && wanted is not null))
            LetGo();
        else if (wanted is not null)
            Tap(wanted);
        else if (finger == Finger.Up)
            TakeHold(ship);
        else
            Steer(ship);
    }

    /// <summary>Lifts the finger, so that something else can be pressed.</summary>
    public void LetGo()
    {
        if (finger != Finger.Up)
            Input.Feed.Release(Key.MouseLeft);
        finger = Finger.Up;
    }

    private static Vector2 OnScreen(Vector3 place) => Camera.Main!.WorldToScreen(place).XY;

    private void PressAt(Vector2 point, Finger purpose)
    {
        Input.Feed.Pointer = point;
        finger = purpose;
        Input.Feed.Press(Key.MouseLeft);
    }

    private void TakeHold(Node ship)
    {
        grippedAt = OnScreen(ship.Position);
        var spot = Ui.HitAt(grippedAt)?.Node.Name == QV_SimpleTouchPad.NodeName ? grippedAt : SpareSpot * Screen.Size;
        grip = grippedAt - spot;
        heading = ship.Position.XZ - Vector2.UnitY * Battlefield.CameraZ;
        PressAt(spot, Finger.Steering);
    }

    private void Steer(Node ship)
    {
        var (goal, flight) = (new Vector3(heading.X, ship.Position.Y, heading.Y + Battlefield.CameraZ), ship.Require<QV_PlayerController>());
        // The ship flies at its speed times its lag behind the finger, so this lead keeps it at the hand's speed.
        var held = OnScreen(Maths.MoveTowards(ship.Position, goal, Tactics.HandSpeed / MathF.Max(flight.speed, 1f)));
        var point = Maths.Lerp(grippedAt, held, 1f / flight.sensitivity) - grip;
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
        PressAt(point, Finger.Tapping);
        SkillsUsed++;
    }

    /// <summary>The laser is free, so it goes at any crowd. Of the rest, one use of each is kept for the last wave.</summary>
    private SkillDial? SkillWorthUsing(Node ship)
    {
        var (skills, stage) = (QV_PlayerSkillMgr.Required, QV_GameController.Required);
        var (crowd, facesBoss) = (0, stage.isBossTimeCamera);
        foreach (var enemy in radar.Enemies)
        {
            var unit = enemy.Node.GetInParents<QV_ContactForEnemy>();
            if (unit is not { currentHP: > 0 } || Vector2.Distance(enemy.Place, ship.Position.XZ) > 190f)
                continue;
            crowd += unit.isMidBoss ? 6 : 1;
            facesBoss |= unit.isLastBoss;
        }
        if (!stage.isBattleState || !(facesBoss || crowd >= 6 || tactics.IsCornered))
            return null;
        if (skills.laserSkillNum > 0)
            return skills.laserDial;
        if (tactics.IsCornered)
            return null;

        var kept = facesBoss ? 0 : 1;
        var missiles = skills.mSkillBtns[ProgressKeys.CurrentShip];
        return skills.skill0Num > kept && skills.cloneDial.IsReady ? skills.cloneDial
            : skills.skill3Num > kept && skills.specialShotDial.IsReady ? skills.specialShotDial
            : skills.skill1Num > kept && missiles.IsReady ? missiles
            : null;
    }
}

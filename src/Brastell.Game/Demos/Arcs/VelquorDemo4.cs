namespace Brastell.Game;

/// <summary>The flat arc game: bounce the arc off the turning mirrors onto a target that the gun cannot see straight.</summary>
public sealed class VelquorDemo4_Manager : Component
{
    public Template? targetPrefab;
    public int points;
    public Node? currentTarget;
    public Label? pointsText, levelText;
    public VelquorDemo3GenerateMirrors? mirrorGen;
    public int startMirrorCount;

    protected override void OnStart()
    {
        mirrorGen = Node.Get<VelquorDemo3GenerateMirrors>();
        startMirrorCount = mirrorGen?.mirrorCount ?? 0;
    }

    protected override void OnFrame()
    {
        var count = mirrorGen?.mirrorCount ?? 0;
        pointsText?.Text = Terms.Translate("Points: ") + points;
        levelText?.Text = Terms.Translate("Level: ") + (count + 1 - startMirrorCount);
        if (currentTarget.IsLive() || targetPrefab is null)
            return;
        currentTarget = targetPrefab.Spawn();
        if (currentTarget.Get<VelquorDemo4_Target>() is { } target)
            target.manager = this;
        mirrorGen?.PlaceObject2D(currentTarget, Node.Position.XY);
    }

    /// <summary>Scores the mirrors in play, and adds one more to a new field.</summary>
    public void TargetHit()
    {
        if (mirrorGen is not { } generator)
            return;
        points += generator.mirrorCount;
        generator.mirrorCount += 1;
        generator.GenerateMirrors(generator.mirrorCount);
    }

    /// <summary>A shot costs a third of the mirrors in play, rounded down.</summary>
    public void PayForShot() => points -= (mirrorGen?.mirrorCount ?? 0) / 3;
}

/// <summary>The gun of the flat game: A and D (or the arrows) turn it about the view's axis, Space fires.</summary>
public sealed class VelquorDemo4_GunController : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 60f;

    public Velquor_Launcher2D? launcher;
    public VelquorDemo4_Manager? manager;

    protected override void OnFrame()
    {
        if (Input.Held(Key.A) || Input.Held(Key.Left))
            Node.RotateInWorld(Vector3.Back, speed * Time.Delta);
        if (Input.Held(Key.D) || Input.Held(Key.Right))
            Node.RotateInWorld(Vector3.Back, -speed * Time.Delta);
        if (!Input.Pressed(Key.Space) || launcher is null)
            return;
        launcher.LaunchRay();
        manager?.PayForShot();
    }
}

/// <summary>The target of the flat game, which scores and goes when an arc ends on it.</summary>
public sealed class VelquorDemo4_Target : Component, IVelquorTarget
{
    public VelquorDemo4_Manager? manager;

    public void VelquorHit(VelquorHitInfo info)
    {
        if (!Node.IsLive())
            return;
        manager?.TargetHit();
        Node.Destroy();
    }
}

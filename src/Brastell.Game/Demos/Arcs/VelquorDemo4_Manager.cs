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

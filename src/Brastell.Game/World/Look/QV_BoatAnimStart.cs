namespace Brastell.Game;

/// <summary>Keeps a boat hidden until the player comes near, and then sends it on its way.</summary>
public sealed class QV_BoatAnimStart : Component
{
    public const float Range = 600f;

    private const float CheckSeconds = 0.5f;

    /// <summary>It carries an <see cref="AnimationPlayer"/>.</summary>
    public Node boatObj = null!;

    private bool IsPlayerNear => QV_GameController.instance?.playerT is { } player && Vector3.Distance(player.Position, Node.Position) < Range;

    protected override void OnEnable()
    {
        boatObj.Active = false;
        Run(BoatDetection());
    }

    private IEnumerator<Wait> BoatDetection()
    {
        while (!IsPlayerNear)
            yield return Wait.Seconds(CheckSeconds);
        boatObj.Active = true;
        var voyage = boatObj.Require<AnimationPlayer>();
        voyage.Enabled = true;
        voyage.Play(loop: false);
    }
}

namespace Brastell.Game;

/// <summary>Fires a slug on every other tick, or on every fourth if it has not cooled by then.</summary>
public sealed class RailgunScript : SideWeapon
{
    public ParticleSystem? RailgunFireFx;
    public Node FirePosition = null!;

    /// <summary>Carries a <see cref="RailgunShot"/>.</summary>
    public Template RayGO = null!;

    public float FireDelay = 1f;

    private float readyAt;

    protected override void OnTick(bool isEven)
    {
        if (!isEven)
            return;
        if (Time.Now < readyAt)
        {
            readyAt = 0f;
            RailgunFireFx?.Stop();
            return;
        }
        RayGO.Spawn(FirePosition.Position, FirePosition.Rotation);
        RailgunFireFx?.Play();
        readyAt = RailgunFireFx is null ? float.PositiveInfinity : Time.Now + FireDelay;
    }
}

namespace Brastell.Game;

/// <summary>Gives a bullet a fresh trail and its own sound each time that it is fired.</summary>
public sealed class QV_BL_Bullet : Component
{
    protected override void OnEnable()
    {
        Node.GetInChildren<TrailRenderer>()?.Clear();
        Node.Get<AudioSource>()?.Play();
    }
}

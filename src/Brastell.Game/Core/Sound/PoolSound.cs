namespace Brastell.Game;

public sealed class PoolSound : PoolElement
{
    private AudioSource? _audio;

    /// <summary>Can be reached before the instance has ever been active.</summary>
    public AudioSource Source => _audio ??= Node.Require<AudioSource>();

    protected override void OnFrame()
    {
        if (AutomaticDisable && !Source.IsPlaying)
            Node.Active = false;
    }
}

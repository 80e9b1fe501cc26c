namespace Brastell.Game;

/// <summary>Plays one clip, drawn from a list, on its node's audio source.</summary>
public sealed class PlayRandomSFX : Component
{
    public List<AudioClip> PossibleSounds = [];

    protected override void OnCreate()
    {
        if (PossibleSounds.Count == 0 || Node.Get<AudioSource>() is not { } source)
            return;
        source.Clip = Dice.Game.Pick(PossibleSounds);
        source.Play();
    }
}

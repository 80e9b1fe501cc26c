/*
 * Runs a routine while the component is enabled that waits, picks a source and plays it at a
 * random volume. An empty array ends the routine until the next enabling.
 */
namespace Brastell.Game;

/// <summary>Plays one of a ship part's ambient sounds every few seconds.</summary>
public sealed class TRELK_RandomSFXPlayer : Component
{
    public AudioSource[] AudioSourcesToPlay = [];
    public float RandomTimerFreqMIN = 2f;
    public float RandomTimerFreqMAX = 4f;

    protected override void OnEnable() => Run(Playing());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Playing()
    {
        // The sibling index gives neighbours enabled in the same frame different rolls, so they
        // don't sound in unison.
        var dice = new Dice(Time.FrameCount + Node.SiblingIndex);
        while (AudioSourcesToPlay.Length > 0)
        {
            yield return Wait.Seconds(dice.Range(RandomTimerFreqMIN, RandomTimerFreqMAX));
            var source = dice.Pick(AudioSourcesToPlay);
            source.Volume = dice.Range(0.25f, 0.65f);
            source.Play();
        }
    }
}

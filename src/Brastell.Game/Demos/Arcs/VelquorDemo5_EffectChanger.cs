/*
 * Polls five digit keys each frame and passes the index of a pressed one to ChangePrefab, which
 * detaches the trail's current arc, moves it to the end of its lifetime and hands the trail the
 * template at that index.
 */
namespace Brastell.Game;

/// <summary>Keys 1 to 5 give the trail another kind of arc, ending the one that it draws now.</summary>
public sealed class VelquorDemo5_EffectChanger : Component
{
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    public Velquor_Trail? trail;
    public List<Template> rayPrefabs = [];

    protected override void OnFrame()
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (Input.Pressed(Keys[i]))
                ChangePrefab(i);
        }
    }

    public void ChangePrefab(int ind)
    {
        // Key 5 gives index 4, so with three templates it does nothing and the current arc stays.
        if (trail is null || ind < 0 || ind >= rayPrefabs.Count)
            return;
        if (trail.DetachRay(false) is { } arc)
        {
            arc.playbackType = ArcsPlaybackType.once;
            arc.elapsedTime = arc.lifetime;
            arc.playBackward = false;
        }
        trail.arcPrefab = rayPrefabs[ind];
    }
}

namespace Brastell.Engine;

/// <summary>Makes clips' samples in the background. Effects are kept for good; of the songs, only those asked for last.</summary>
internal static class SampleCache
{
    // Enough that the lobby's song outlives a scene that makes its own and two more in reserve.
    private const int SongsKept = 4;

    // Two queues of one worker each: an effect never waits behind a song, and the game keeps the other cores.
    private static readonly TaskFactory EffectQueue = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private static readonly TaskFactory SongQueue = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private static readonly Dictionary<AudioClip, Task<short[]>> Samples = [];
    private static readonly List<AudioClip> SongsByLastUse = [];

    public static Task<short[]> Request(AudioClip clip)
    {
        if (clip.IsMusic)
            KeepAsNewest(clip);
        if (!Samples.TryGetValue(clip, out var samples))
            Samples[clip] = samples = clip.IsMusic ? MakeSong(clip) : EffectQueue.StartNew(clip.Synthesise);
        else if (samples.Exception is { } failure)
        {
            // Reported here, once, because the log belongs to the main thread.
            Log.Exception(failure, clip);
            Samples[clip] = samples = Task.FromResult<short[]>([]);
        }
        return samples;
    }

    private static Task<short[]> MakeSong(AudioClip song) => SongQueue.StartNew(() =>
    {
        var samples = song.Synthesise();
        // A song leaves tens of megabytes of working notes, and a game that allocates nothing would never collect them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        return samples;
    });

    /// <summary>A song that is dropped while it plays lives on in its voice.</summary>
    private static void KeepAsNewest(AudioClip song)
    {
        SongsByLastUse.Remove(song);
        SongsByLastUse.Add(song);
        if (SongsByLastUse.Count <= SongsKept)
            return;
        Samples.Remove(SongsByLastUse[0]);
        SongsByLastUse.RemoveAt(0);
    }
}

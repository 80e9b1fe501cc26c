using static Brastell.Game.AudioIds;

namespace Brastell.Game;

public sealed partial class SoundManager
{
    public SongData[] SongDatas = [];
    public AudioSource? MusicPlayer;

    private readonly Dictionary<SongsNames, int> _indexBySongName = [];

    /// <summary>Another song starts from its beginning at once; the one that is playing just goes on.</summary>
    /// <param name="loop">Null for whatever the entry says.</param>
    public static void PlayMusic(object? dispatcher, SongsNames songName, float volume = Default, bool? loop = null)
    {
        if (Current.FindSong(songName) is not var (player, song))
            return;
        player.Clip = song.Clip;
        player.Loop = loop ?? song.DefaultLoop;
        player.Volume = Given(volume) ?? song.DefaultVolume;
        if (!player.IsPlaying)
            player.Play();
    }

    /// <summary>Sets the player to a share of one song's default volume, whichever song it plays.</summary>
    public static void ChangeVolumeMusic(SongsNames songName, float volume)
    {
        if (Current.FindSong(songName) is var (player, song))
            player.Volume = song.DefaultVolume * volume;
    }

    public static void StopMusic(object? dispatcher) => Current.MusicPlayer.Live()?.Stop();

    private (AudioSource Player, SongData Song)? FindSong(SongsNames songName)
    {
        if (!MusicPlayer.IsLive())
        {
            Log.Info("MusicPlayer has not been assigned. Ignoring play music.");
            return null;
        }
        if (!_indexBySongName.TryGetValue(songName, out var index))
        {
            Log.Error($"Sound Name: {songName} not found. Check if song name was added to the SongDatas array.");
            return null;
        }
        if (SongDatas[index].Clip is null)
            Log.Error($"Clip for song: {songName} has not been assigned.");
        return (MusicPlayer, SongDatas[index]);
    }
}

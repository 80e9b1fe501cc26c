/*
 * Plays sounds by looking up their ids in SoundDatas. A static call goes through Current to a
 * manager, where IndexOf turns the id into the index shared by the entry and its pool. OneShot
 * entries play on the manager's own source, while pooled ones go through PlayPooled, which takes
 * an instance, places it, sets its volume and starts it. Automatic instances free themselves when
 * they have played out; Manual ones are held by a key until StopManualSound releases them.
 * OnCreate has to fill the indexes and pools before a play can find anything.
 */
using static Brastell.Game.AudioIds;

namespace Brastell.Game;

/// <summary>
/// Plays sounds by id, from pools or on its own source, and drives the one music player. The static operations reach the
/// newest manager; their <c>dispatcher</c> is the caller, and is not used.
/// </summary>
[RunOrder(-1)] // Ready before anything else of the scene can ask for a sound.
public sealed partial class SoundManager() : ManagerBase("SoundManagerContainer")
{
    /// <summary>As a volume or a spatial blend: whatever the entry says.</summary>
    public const float Default = -1f;

    public SoundData[] SoundDatas = [];

    /// <summary>The effect volume that was set last.</summary>
    public float soundVolume = 1f;

    private static SoundManager? _instance;

    /// <summary>
    /// Filled only in OnCreate, so an entry put into SoundDatas later is not found by its id.
    /// </summary>
    private readonly Dictionary<SoundsNames, int> _indexBySoundName = [];
    private AudioSource _audio = null!;
    /// <summary>
    /// Scales the default volume in PlayPooled. One value serves all ids, so the last change made
    /// with a known id decides it.
    /// </summary>
    private float volumeSacle = 1f;

    static SoundManager() => Statics.ResetWith(() => _instance = null);

    internal static SoundManager Current => _instance.Live() ?? throw new InvalidOperationException("No loaded scene has a SoundManager.");

    public static void PlayOneShotSound(object? dispatcher, SoundsNames soundName, float volume = Default)
    {
        // An entry without a clip is passed over silently, and volumeSacle plays no part in the
        // volume here.
        if (Current.IndexOf(soundName) is { } index && Current.SoundDatas[index] is { Clip: { } clip } entry)
            Current._audio.PlayOneShot(clip, Given(volume) ?? entry.DefaultVolume);
    }

    public static void PlayRandomOneShotSoundFromList(object? dispatcher, IReadOnlyList<SoundsNames> soundNames, float volume = Default) =>
        PlayOneShotSound(dispatcher, Current.getRandomItemFromList(soundNames), volume);

    public static void PlayAutomaticSoundAtPoint(
        object? dispatcher, SoundsNames soundName, Vector3 position, float volume = Default, float spatialBlend = Default) =>
        Current.PlayPooled(soundName, key: null, position, volume, spatialBlend);

    public static void PlayRandomAutomaticSoundFromListAtPoint(
        object? dispatcher, IReadOnlyList<SoundsNames> soundNames, Vector3 position, float volume = Default, float spatialBlend = Default) =>
        PlayAutomaticSoundAtPoint(dispatcher, Current.getRandomItemFromList(soundNames), position, volume, spatialBlend);

    /// <summary>
    /// A spatial blend of 0 makes the sound flat, so the zero position does not affect how it is
    /// heard.
    /// </summary>
    public static Node? PlayManualSound(object? dispatcher, SoundsNames soundName, object key, float volume = Default) =>
        Current.PlayPooled(soundName, key, Vector3.Zero, volume, spatialBlend: 0f);

    public static Node? PlayManualSoundAtPoint(
        object? dispatcher, SoundsNames soundName, object key, Vector3 position, float volume = Default, float spatialBlend = Default) =>
        Current.PlayPooled(soundName, key, position, volume, spatialBlend);

    public static Node? StopManualSound(object? dispatcher, object key)
    {
        var stopped = Current.Release(key);
        if (stopped is null)
            Log.Info($"SoundManager::stopPooledSound -> There is no active pooled sound with the {key} key.");
        return stopped;
    }

    /// <summary>Sets the volume of one id's instances, and of every later pooled play at the default volume.</summary>
    public static void ChangeVolumePooledSound(SoundsNames soundName, float soundVol)
    {
        var manager = Current;
        // Recorded even when the id is unknown, whereas volumeSacle changes only after the lookup
        // succeeds.
        manager.soundVolume = soundVol;
        if (manager.IndexOf(soundName) is not { } index)
            return;
        manager.volumeSacle = soundVol;
        if (manager.PoolOf(index) is not { } pool)
            return;
        foreach (var element in pool)
        {
            // Overwrites the volume of playing instances too, even one given explicitly: a default
            // of 0.8 with soundVol 0.5 gives 0.4.
            if (element.Live() is PoolSound sound)
                sound.Source.Volume = manager.SoundDatas[index].DefaultVolume * soundVol;
        }
    }

    public static void ReturnSoundInstanceToContainer(Node soundInstance) => Current.ReturnToContainer(soundInstance);

    public static Node? GetContainer(SoundsNames soundName) => Current.IndexOf(soundName) is { } index ? Current.getContainer(index) : null;

    protected override void OnCreate()
    {
        _instance = this;
        _audio = Node.GetOrAdd<AudioSource>();
        _audio.Loop = true;
        _audio.PlayOnEnable = false;
        _audio.Stop();

        foreach (var (index, entry) in SoundDatas.Index())
        {
            // Add throws on a repeated name, so each id may appear only once in SoundDatas.
            _indexBySoundName.Add(entry.Name, index);
            entry.Clip?.Preload();
            if (entry.Type != SoundData.Types.OneShot)
                BuildPool(index, entry.Name.ToString(), entry.InstancesAmount);
        }
        foreach (var (index, entry) in SongDatas.Index())
            _indexBySongName.Add(entry.Name, index);
    }

    protected override PoolElement MakeInstance(int index, int number)
    {
        var entry = SoundDatas[index];
        if (entry.Clip is null)
            Log.Error($"Sound clip for sound: {entry.Name} has not been assigned.");
        var node = new Node($"{entry.Name}_Snd_{number}");
        // The effects volume already reaches these sources through ChangeVolumePooledSound; if the
        // engine applied it as well, 0.5 would be heard as 0.25.
        node.Add(new AudioSource { Clip = entry.Clip, Loop = entry.Type == SoundData.Types.Manual, IgnoresEffectsVolume = true });
        return node.Add(new PoolSound { AutomaticDisable = entry.Type == SoundData.Types.Automatic });
    }

    /// <summary>
    /// Only exactly -1 means "not given". A volume of 0 is kept and plays silently.
    /// </summary>
    private static float? Given(float value) => value == Default ? null : value;

    private Node? PlayPooled(SoundsNames soundName, object? key, Vector3 position, float volume, float spatialBlend)
    {
        if (IndexOf(soundName) is not { } index)
            return null;
        if (TakeFree(index) is not PoolSound sound)
        {
            Log.Error($"Sound Name: {soundName} not found. Check if Sound has de proper type. "
                + "OneShot sounds cannot be played as automatic or manual");
            return null;
        }
        sound.Node.Position = position;
        // Activation marks the instance busy. Play follows within the same call, before OnFrame
        // can find the source idle and free an automatic instance.
        sound.Node.Active = true;
        // The scale applies only to the default: with a default of 0.8 and a scale of 0.5, an
        // omitted volume gives 0.4, but a given 0.8 stays 0.8.
        sound.Source.Volume = Given(volume) ?? SoundDatas[index].DefaultVolume * volumeSacle;
        sound.Source.SpatialBlend = Given(spatialBlend) ?? SoundDatas[index].DefaultSpatialBlend;
        sound.Source.Play();
        Register(key, sound);
        return sound.Node;
    }

    private int? IndexOf(SoundsNames soundName)
    {
        if (_indexBySoundName.TryGetValue(soundName, out var index))
            return index;
        Log.Error($"Sound Name: {soundName} not found. Check if sound name was added to the SoundDats array.");
        return null;
    }
}

using static Brastell.Game.AudioIds;

namespace Brastell.Game;

/// <summary>One sound of a <see cref="SoundManager"/>.</summary>
public sealed class SoundData
{
    public enum Types
    {
        /// <summary>Played on the manager's own source, without a pool.</summary>
        OneShot,

        /// <summary>Pooled; plays once and frees itself.</summary>
        Automatic,

        /// <summary>Pooled; loops until it is stopped by its key.</summary>
        Manual,
    }

    public SoundsNames Name;
    public AudioClip? Clip;
    public Types Type;
    public int InstancesAmount = 3;
    public float DefaultVolume = 1f;
    public float DefaultSpatialBlend;
}

/// <summary>One song of a <see cref="SoundManager"/>.</summary>
public sealed class SongData
{
    public SongsNames Name;
    public AudioClip? Clip;
    public bool DefaultLoop = true;
    public float DefaultVolume = 1f;
}

using static Brastell.Game.AudioIds;

namespace Brastell.Content;

/// <summary>Which clip each id plays, and the nodes through which a scene plays them.</summary>
public static class SceneSound
{
    /// <summary>Enough to place a sound left or right, but not to lose it when the camera is far away.</summary>
    private const float InWorld = 0.4f;
    private const float Flat = 0f;

    private static readonly (SoundsNames Id, AudioClip Clip, float SpatialBlend)[] EffectList =
    [
        (SoundsNames.Player_Projectile_Feather, Sounds.PlayerShot, InWorld),
        (SoundsNames.Palyer_Missile_Type1, Sounds.MissileLaunch, InWorld),
        (SoundsNames.FxBulletImpact, Sounds.BulletImpact, InWorld),
        (SoundsNames.QV_Explosion_mid, Sounds.Explosion, InWorld),
        (SoundsNames.QV_LightningExplosionBlue, Sounds.ElectricExplosion, InWorld),
        (SoundsNames.Flight_Start, Sounds.TakeOff, Flat),
        (SoundsNames.Flight_Engine, Sounds.EngineStart, Flat),
        (SoundsNames.Menu_Click, Sounds.Click, Flat),
        (SoundsNames.LevelUp_Snd, Sounds.LevelUp, Flat),
        (SoundsNames.Intension_Snd, Sounds.Reinforce, Flat),
        (SoundsNames.Gold_Snd, Sounds.Coin, Flat),
        (SoundsNames.Star_Snd, Sounds.Star, Flat),
        (SoundsNames.Item_Snd, Sounds.Item, Flat),
        (SoundsNames.Laser_Impact, Sounds.LaserImpact, InWorld),
        (SoundsNames.a3_Explosion, Sounds.HugeExplosion, InWorld),
        (SoundsNames.vorlith_Explosion_rocket, Sounds.RocketExplosion, InWorld),
        (SoundsNames.skill00_Snd, Sounds.Salvo, Flat),
        (SoundsNames.skill01_Snd, Sounds.Lance, Flat),
        (SoundsNames.skill02_Snd, Sounds.ShieldUp, Flat),
        (SoundsNames.skill03_Snd, Sounds.Bomb, Flat),
        (SoundsNames.skill04_Snd, Sounds.ShellBurst, InWorld),
        (SoundsNames.skill05_Snd, Sounds.Lightning, Flat),
        (SoundsNames.skill06_Snd, Sounds.Repair, Flat),
        (SoundsNames.skill07_Snd, Sounds.Freeze, Flat),
        (SoundsNames.skill08_Snd, Sounds.DroneLaunch, Flat),
        (SoundsNames.skill09_Snd, Sounds.Vortex, Flat),
        (SoundsNames.skill10_Snd, Sounds.Flamethrower, Flat),
        (SoundsNames.skill11_Snd, Sounds.Overdrive, Flat),
        (SoundsNames.Teleport_Snd, Sounds.Teleport, InWorld),
        (SoundsNames.CardOk_Snd, Sounds.CardReveal, Flat),
        (SoundsNames.BoostSkill_Snd, Sounds.Boost, Flat),
    ];

    private static readonly (SongsNames Id, AudioClip Clip)[] SongList =
    [
        (SongsNames.Lobby, Songs.Lobby),
        (SongsNames.Tree, Songs.Tree),
        (SongsNames.Water, Songs.Water),
        (SongsNames.Fire, Songs.Fire),
        (SongsNames.Metal, Songs.Metal),
        (SongsNames.Earth, Songs.Earth),
        (SongsNames.White, Songs.White),
        (SongsNames.Black, Songs.Black),
        (SongsNames.Boss1, Songs.Boss1),
        (SongsNames.Boss2, Songs.Boss2),
        (SongsNames.Boss3, Songs.Boss3),
        (SongsNames.StageChg, Songs.StageChange),
    ];

    /// <summary>The volume for music that is played outside the managers, as on the loading screen.</summary>
    public static float MusicVolume => Songs.Volume * VolumeSetting.Music.Level;

    /// <summary>
    /// Has a stage's song made while its loader shows, so that the stage does not open in silence, and then the boss songs,
    /// so that the boss's is heard with its warning.
    /// </summary>
    /// <returns>Completes when all are ready. No rule may wait for it.</returns>
    public static Task PrepareStageSong(int stageNumber) => Task.WhenAll(
        [
            Song(QV_SoundMgr.StageSong(stageNumber)).Preload(),
            .. Enumerable.Range(0, QV_GameController.BossSongs).Select(id => Song(QV_SoundMgr.BossSong(id)).Preload()),
        ]);

    private static AudioClip Song(SongsNames id) => SongList.First(song => song.Id == id).Clip;

    /// <summary>Everything that a scene needs to play its song and the effects by id.</summary>
    public static Node Managers() => Managers(out _);

    /// <param name="settings">For choosing the song and attaching the volume controls.</param>
    public static Node Managers(out QV_SoundMgr settings)
    {
        var node = new Node("SoundManager");
        node.Add(new SoundManager
        {
            MusicPlayer = node.AddChild("MusicPlayer").Add<AudioSource>(),
            SongDatas = [.. SongList.Select(song => new SongData { Name = song.Id, Clip = song.Clip, DefaultVolume = Songs.Volume })],
            SoundDatas =
            [
                .. EffectList.Select(effect => new SoundData
                {
                    Name = effect.Id,
                    Clip = effect.Clip,
                    Type = SoundData.Types.Automatic,
                    DefaultSpatialBlend = effect.SpatialBlend,
                }),
            ],
        });
        settings = node.Add<QV_SoundMgr>();
        return node;
    }

    /// <summary>Gives a node an effect, and returns the node.</summary>
    /// <param name="onEnable">Whether it plays whenever the node is activated. If not, the node's other components ask for it.</param>
    public static Node WithSound(this Node node, SoundsNames id, bool onEnable = true) =>
        node.With(new QV_SoundEffectPlay { effecID = id, isStartPlay = onEnable });

    /// <summary>Gives a node a source of its own that plays a clip, which needs no id, whenever the node is activated.</summary>
    public static Node WithSound(this Node node, AudioClip clip, bool loop = false) =>
        node.With(new AudioSource { Clip = clip, Loop = loop, PlayOnEnable = true, SpatialBlend = InWorld });

    internal static void Register()
    {
        Resources.Register("01.Audios/fx0116", () => Sounds.PlayerShot);
        VolumeSetting.ApplyToEngine();
    }
}

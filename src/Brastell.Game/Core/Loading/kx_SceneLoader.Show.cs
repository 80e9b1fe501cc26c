/*
 * Fills the waiting screen for one entry and keeps it moving while the scenes load. LoadLevel
 * calls Present once, before the screen fades in; pictures, tips and music each start only if both
 * their component and their content are there. The picture and tip loops have no end of their own
 * and run beside Loading without holding it up. The music is shared through source and musicFade,
 * so that LoadNextScene can fade out what Present started.
 */
namespace Brastell.Game;

// What there is to look at and listen to while waiting: pictures, tips and music.
public sealed partial class kx_SceneLoader
{
    private const float PauseBetweenTips = 0.75f;
    private const float PortraitStretch = 1.1f;

    public Label? SceneNameText;
    public Label? DescriptionText;
    public bool ShowDescription = true;

    /// <summary>An opacity group on the same node fades it between pictures.</summary>
    public Image? BackgroundImage;

    public bool useBackgrounds = true;
    public float TimePerBackground = 5f;
    public float FadeBackgroundSpeed = 2f;
    public float TimeBetweenBackground = 0.5f;

    public Label? TipText;
    public bool RandomTips;
    public float TimePerTip = 5f;
    public float FadeTipsSpeed = 2f;

    public AudioClip? BackgroundAudio;
    public float AudioVolume = 1f;
    public float FadeAudioSpeed = 0.5f;
    public AudioClip? FinishSound;
    public float FinishSoundVolume = 0.5f;

    private AudioSource? source;
    private Routine? musicFade;

    /// <summary>
    /// Set anew each frame, so turning the window takes effect at once and any other scale given to
    /// this node is overwritten.
    /// </summary>
    protected override void OnLateFrame() => BackgroundImage?.Node.LocalScale = new(Screen.IsPortrait ? PortraitStretch : 1f, 1f, 1f);

    private void Present(kx_SceneLoaderInfo entry, IReadOnlyList<string> tips)
    {
        SceneNameText?.Text = entry.DisplayName;
        DescriptionText?.Text = ShowDescription ? Terms.Translate(entry.Description) : "";
        if (BackgroundImage is not null && useBackgrounds && entry.Backgrounds.Count > 0)
        {
            BackgroundImage.Sprite = entry.Backgrounds[0];
            BackgroundImage.Color = Color.White;
            // A single picture stays still and needs no opacity group.
            if (entry.Backgrounds.Count > 1)
                Run(BackgroundTransition(BackgroundImage, entry.Backgrounds));
        }
        if (TipText is not null && tips.Count > 0)
            Run(TipsLoop(TipText, tips));
        if (BackgroundAudio is not null)
        {
            source = Node.Add(new AudioSource { Clip = BackgroundAudio, Loop = true, Volume = 0f });
            source.Play();
            FadeMusic(AudioVolume, FadeAudioSpeed);
        }
    }

    private void FadeMusicOut() => FadeMusic(0f, FadeAudioSpeed * 3f);

    private void FadeMusic(float to, float perSecond)
    {
        // The running fade must stop first, or two routines would write the volume in turn. The
        // new one starts from the present volume, so music cut off while fading in does not jump.
        // Without a source nothing happens.
        musicFade?.Stop();
        if (source is { } music)
            musicFade = Run(Sliding(music.Volume, to, perSecond, volume => music.Volume = volume));
    }

    private IEnumerator<Wait> BackgroundTransition(Image image, IReadOnlyList<Sprite> pictures)
    {
        var group = image.Node.GetOrAdd<OpacityGroup>();
        for (var current = 0; ; current = (current + 1) % pictures.Count)
        {
            image.Sprite = pictures[current];
            // Fading in is slower than fading out: at a speed of 2 it takes 1 / 1.6 = 0.625
            // seconds against 0.5.
            yield return Wait.For(Fading(group, 1f, FadeBackgroundSpeed * 0.8f));
            yield return Wait.Seconds(TimePerBackground);
            yield return Wait.For(Fading(group, 0f, FadeBackgroundSpeed));
            yield return Wait.Seconds(TimeBetweenBackground);
        }
    }

    /// <summary>The first tip fades out at once; each later one stays for <see cref="TimePerTip"/>.</summary>
    private IEnumerator<Wait> TipsLoop(Label label, IReadOnlyList<string> tips)
    {
        var current = RandomTips ? Dice.Game.Range(0, tips.Count) : 0;
        label.Term = tips[current];
        while (true)
        {
            yield return Wait.For(Sliding(label.Color.A, 0f, FadeTipsSpeed, SetAlpha));
            // A random step runs from 1 to one less than the count, so the same tip does not come
            // twice running: with five tips, a step of 4 from index 3 gives 7 % 5 = 2.
            current = (current + (RandomTips ? Dice.Game.Range(1, tips.Count) : 1)) % tips.Count;
            label.Term = tips[current];
            yield return Wait.Seconds(PauseBetweenTips);
            yield return Wait.For(Sliding(0f, 1f, FadeTipsSpeed, SetAlpha));
            yield return Wait.Seconds(TimePerTip);
        }

        void SetAlpha(float alpha) => label.Color = label.Color.WithAlpha(alpha);
    }
}

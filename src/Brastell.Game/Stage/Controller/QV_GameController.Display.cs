/*
 * Writes the battle's state to the screen and plays its point sounds. Most widgets are optional
 * and skipped when null, but the fade canvas and its panel must be set. PrepareDisplay covers the
 * screen in black, and FadeFromBlack later clears it and switches the canvas off. Hits go through
 * Flash, which keeps a single flash routine running at a time.
 */
namespace Brastell.Game;

// The texts, flashes and messages on the battle's screen.
public sealed partial class QV_GameController
{
    private const float FlashOpacity = 0.5f;

    public Label? ui_stageName;
    public Label? ui_stageMode;
    public Label? ui_currWaveText;
    public Label? ui_gameOverText;
    public StageBanner? waveShowText;
    public StageBanner? ui_gameResText;

    public QV_Text_ScoreAnim? m_Score;
    public QV_Text_ScoreAnim? m_Golds;
    public QV_Text_ScoreAnim? m_Stars;
    public Label? ui_scroreMax;

    public Node? bossHbar;
    public QV_UIProgressBar? ui_progressBar;
    public Node? boostSkillBtn;

    /// <summary>The screen's edges, for flashes.</summary>
    public Image? vignettingImg;

    public Node fadeCanvas = null!;
    public Image fadePanelT = null!;

    public Notice? messageBox;
    public MessageLine? messageText;

    /// <summary>What the player owns, wherever a panel shows it.</summary>
    public Label? ui_crystals, ui_stars, ui_golds, ui_golds_select, ui_curr_crystals, ui_crystalsReward, ui_crystalsReward_1N;

    public float sfxVolume = 1f;
    public bool isSfxMute;

    /// <summary>
    /// The running flash is kept so that the next hit can stop it; two at once would both write the
    /// colour of the same image.
    /// </summary>
    private Routine? flash, fadingIn;

    /// <summary>The ship was hit.</summary>
    public void VignettingRed() => Flash(new(1f, 0f, 0f));

    /// <summary>The shield was hit.</summary>
    public void VignettingBlue() => Flash(new(0f, 0f, 1f));

    public void PlaySfx(Vector3 pos, AudioClip? sfx)
    {
        if (!isSfxMute && sfx is not null)
            Audio.PlayAtPoint(sfx, pos, sfxVolume);
    }

    public void MessageBoxShow(string msg) => messageBox?.Show(msg);

    public void MessageShow(string msg) => messageText?.Show(msg);

    /// <summary>
    /// The labels do not follow the record by themselves, so call this after gold, stars or
    /// crystals change.
    /// </summary>
    public void UpdtatePlayerResource()
    {
        var owned = DataManager.Required.GetGameData().playerResource;
        ui_crystals?.SetNumber(owned.crystal);
        ui_crystalsReward?.SetNumber(owned.crystal);
        ui_crystalsReward_1N?.SetNumber(owned.crystal);
        ui_curr_crystals?.SetNumber(owned.crystal, prefix: Terms.Translate("보유") + " : ");
        ui_stars?.SetNumber(owned.star);
        ui_golds?.SetNumber(owned.gold);
        ui_golds_select?.SetNumber(owned.gold);
    }

    /// <summary>Puts the boost's button away when a boss comes near, and passes the flag on.</summary>
    private bool HidesBoost(bool isBossNear)
    {
        // A false flag leaves the button as it is; it does not bring it back.
        if (isBossNear)
            boostSkillBtn?.Active = false;
        return isBossNear;
    }

    private void PrepareDisplay()
    {
        ui_stageName?.SetNumber(_contStageLevel, prefix: Terms.Translate("Stage "));
        ui_stageMode?.Term = StageProgress.NameOf(stageDifficultyMode);
        // The bar stays hidden until SetBossHPProgress first gets a value during boss time.
        bossHbar?.Active = false;
        fadeCanvas.Active = true;
        fadePanelT.Alpha = 1f;
    }

    private void AnnounceWave()
    {
        ui_currWaveText?.SetNumber(currWave, prefix: Terms.Translate("Wave-"));
        // Once the outcome has set restart, the wave counter still updates but the banner stays
        // away, as ShowOutcome has just hidden it to make room for the verdict.
        if (!restart)
            waveShowText?.Show(Terms.Translate("Wave ") + currWave, isAlarm: false);
    }

    private IEnumerator<Wait> FadeFromBlack(float sec, int num)
    {
        fadeCanvas.Active = true;
        // Counts down through num + 1 steps, so both full black and fully clear are shown. With
        // sec 1 and num 10 there are 11 waits of 0.1 seconds, 1.1 in all. num must be above zero,
        // as it divides both the opacity and the wait.
        for (var step = num; step >= 0; step--)
        {
            fadePanelT.Alpha = (float)step / num;
            yield return Wait.Seconds(sec / num);
        }
        fadeCanvas.Active = false;
    }

    private void Flash(Color color)
    {
        flash?.Stop();
        if (vignettingImg is not null)
            flash = Run(VignettingSub(vignettingImg, 0.1f, 5, color));
    }

    /// <summary>Up in <paramref name="num"/> steps, and down again in as many.</summary>
    private static IEnumerator<Wait> VignettingSub(Image edges, float sec, int num, Color color)
    {
        // With num 5 the steps run from 0 to 11 and the opacity is 0, 0.1 and so on up to 0.5,
        // held for two steps, then back down to 0. The last step leaves the edges clear, so
        // nothing has to clean up afterwards.
        for (var step = 0; step <= 2 * num + 1; step++)
        {
            edges.Color = color.WithAlpha(Math.Min(step, 2 * num + 1 - step) * FlashOpacity / num);
            yield return Wait.Seconds(sec / num);
        }
    }
}

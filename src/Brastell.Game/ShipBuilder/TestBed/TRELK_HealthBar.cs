namespace Brastell.Game;

public enum HealthBarStatusTypes { Full, Half, Low, Destroyed }

/// <summary>One bar of the test display: a length, a colour by band, a number, and a flash when it changes.</summary>
public sealed class TRELK_HealthBar : Component
{
    private const float FlashFadePerSecond = 0.5f;

    public Image HealthBarImage = null!;
    public Image HealthBarHitImage = null!;
    public Label? HealthText;
    public Image? SectionIconImage;

    /// <summary>By <see cref="HealthBarStatusTypes"/>.</summary>
    public Color[] bandColors = [];

    private Func<(float Current, float Max)> measure = static () => default;
    private float lastHullStrengthRegistered;

    public static HealthBarStatusTypes StatusOf(float ratio) => ratio switch
    {
        > 0.75f => HealthBarStatusTypes.Full,
        > 0.35f => HealthBarStatusTypes.Half,
        > 0f => HealthBarStatusTypes.Low,
        _ => HealthBarStatusTypes.Destroyed,
    };

    protected override void OnFrame() => UpdateHealthBar();

    /// <summary>Shows something of a ship. Once that is destroyed, the bar stays empty.</summary>
    public void SetupHealthBar<T>(T? source, Func<T, (float Current, float Max)> read) where T : Component
    {
        measure = () => source.IsLive() ? read(source) : default;
        lastHullStrengthRegistered = 0f;
        HealthBarHitImage.Alpha = 0f;
    }

    private void UpdateHealthBar()
    {
        var (current, max) = measure();
        var changed = lastHullStrengthRegistered != 0f && lastHullStrengthRegistered != current;
        HealthBarHitImage.Alpha = changed ? 1f : Maths.Clamp01(HealthBarHitImage.Alpha - FlashFadePerSecond * Time.Delta);
        lastHullStrengthRegistered = current;

        // The flash lights up what stands of the bar, so that the length still reads under steady fire.
        HealthBarImage.Fill = HealthBarHitImage.Fill = current / max;
        var status = StatusOf(HealthBarImage.Fill);
        HealthBarImage.Color = bandColors[(int)status];
        SectionIconImage?.Alpha = status == HealthBarStatusTypes.Destroyed ? 0.25f : 1f;
        HealthText?.Enabled = status != HealthBarStatusTypes.Destroyed;
        HealthText?.Color = HealthBarImage.Color;
        HealthText?.SetNumber(current, "N0");
    }
}

namespace Brastell.Game;

/// <summary>Two volume sliders over the menu.</summary>
public sealed class OptionsScreen : CloseButtonScreen<OptionsScreen>
{
    public UiTransition transition = null!;
    public Slider musicSlider = null!;
    public Label musicText = null!;
    public Slider soundEffectsSlider = null!;
    public Label soundEffectsText = null!;

    protected override void Begin()
    {
        Hide();
        SwitchCloseButtonOff();
        SetMusicVolume();
        SetSoundEffectsVolume();
    }

    public void Show()
    {
        Node.Active = true;
        transition.PlayIn();
    }

    public void Close()
    {
        transition.PlayOut();
        SwitchCloseButtonOff();
    }

    public void SetMusicVolume() => musicText.Text = Percent(musicSlider.Value);

    public void SetSoundEffectsVolume() => soundEffectsText.Text = Percent(soundEffectsSlider.Value);

    /// <summary>A slider's value to the nearest whole number, halves to even, with a per cent sign.</summary>
    public static string Percent(float value) => MathF.Round(value) + "%";
}

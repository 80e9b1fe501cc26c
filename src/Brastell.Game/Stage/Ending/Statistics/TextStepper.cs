/*
 * Eases a label from 0 to finalValue. Both finalValue and valueFormat are read anew at each step,
 * so they should be set before PlayStepper.
 */
namespace Brastell.Game;

/// <summary>Makes a label count from 0 up to a value.</summary>
public sealed class TextStepper : Component
{
    public enum ValueFormat
    {
        Normal,
        TimeFormat,
    }

    public Label theLabel = null!;
    public ValueFormat valueFormat;
    public int finalValue;

    /// <summary>
    /// 3725 gives 01:02:05. Fed with sixtieths, 62.5 seconds become 3750 and read 01:02:30.
    /// </summary>
    public static string OutputTime(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    protected override void OnStart() => Show(0f);

    public void PlayStepper(float seconds) => Run(Tween.Play(0f, 1f, seconds, t => Show(Maths.SmoothStep(0f, finalValue, t))));

    private void Show(float value)
    {
        if (valueFormat == ValueFormat.TimeFormat)
            theLabel.Text = OutputTime((int)value);
        else
            theLabel.SetNumber(Maths.RoundToInt(value));
    }
}

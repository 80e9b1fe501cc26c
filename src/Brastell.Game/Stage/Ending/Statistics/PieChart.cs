/*
 * Turns an array of counts into pie slices and matching counters. GeneratePieChart has to come
 * first: it replaces the earlier slices, gives each its share and start angle, and leaves the
 * final values in the steppers. PlayPieChart then runs slices and counters over the same
 * introSpeed, so they finish together.
 */
namespace Brastell.Game;

/// <summary>Slices that fill side by side, with a counter for each and one for their total.</summary>
public sealed class PieChart : Component
{
    /// <summary>Has a <see cref="PieSegment"/>.</summary>
    public Template segmentTemplate = null!;

    /// <summary>By slice, as are <see cref="textSteppers"/> and <see cref="keyIcons"/>.</summary>
    public Color[] tintColors = [];

    public TextStepper[] textSteppers = [];
    public Image[] keyIcons = [];
    public TextStepper titleStepper = null!;

    /// <summary>Seconds.</summary>
    public float introSpeed = 2f;

    private readonly List<PieSegment> generatedSegments = [];

    public void GeneratePieChart(int[] pieData)
    {
        generatedSegments.ForEach(segment => segment.Node.Destroy());
        generatedSegments.Clear();
        var pieTotal = titleStepper.finalValue = pieData.Sum();
        var start = 0f;
        foreach (var (i, value) in pieData.Index())
        {
            var segment = segmentTemplate.Spawn(Node).Require<PieSegment>();
            // A total of 0 leaves each slice empty instead of dividing by zero.
            segment.fillPercentage = pieTotal > 0 ? (float)value / pieTotal : 0f;
            // Each slice starts where the ones before it end: counts of 1, 1 and 2 start at 0, 90
            // and 180 degrees.
            segment.Node.LocalEulerAngles = new(0f, 0f, start * 360f);
            segment.image.Color = keyIcons[i].Color = tintColors[i];
            textSteppers[i].finalValue = value;
            generatedSegments.Add(segment);
            start += segment.fillPercentage;
        }
    }

    public void PlayPieChart()
    {
        generatedSegments.ForEach(segment => segment.PlaySegment(introSpeed));
        foreach (var stepper in textSteppers.Append(titleStepper))
            stepper.PlayStepper(introSpeed);
    }
}

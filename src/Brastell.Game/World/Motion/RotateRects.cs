namespace Brastell.Game;

/// <summary>Spins widgets, steadily or to and fro.</summary>
public sealed class RotateRects : Component
{
    public RotObject[] rotObjects = [];

    protected override void OnFrame()
    {
        foreach (var spinner in rotObjects)
        {
            var sway = spinner.isChangeDirr ? MathF.Sin(Time.Now * spinner.frequency * MathF.Tau) : 1f;
            spinner.rect.Rotate(0f, 0f, spinner.speed * sway * Time.Delta);
        }
    }

    public sealed class RotObject
    {
        public Node rect = null!;

        /// <summary>Degrees a second.</summary>
        public float speed;

        /// <summary>It turns back and forth, <see cref="frequency"/> times a second.</summary>
        public bool isChangeDirr;

        public float frequency = 1f;
    }
}

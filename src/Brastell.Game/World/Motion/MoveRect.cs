namespace Brastell.Game;

/// <summary>Swings widgets between two others.</summary>
public sealed class MoveRect : Component
{
    public MoveObject[] moveObjects = [];

    protected override void OnFrame()
    {
        foreach (var mover in moveObjects)
        {
            var swing = MathF.Sin(Time.Now / mover.period * MathF.Tau) * 0.5f + 0.5f;
            var share = Maths.Lerp(mover.firstProcent, mover.secondProcent, swing) / 100f;
            mover.rect.Position = Maths.Lerp(mover.first.Position, mover.second.Position, share);
        }
    }

    public sealed class MoveObject
    {
        public Node rect = null!, first = null!, second = null!;

        /// <summary>The ends of the swing, in percent of the way from the first to the second.</summary>
        public float firstProcent, secondProcent = 100f;

        /// <summary>Seconds for a swing there and back.</summary>
        public float period = 1f;
    }
}

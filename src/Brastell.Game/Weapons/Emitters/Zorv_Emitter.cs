namespace Brastell.Game;

/// <summary>Lets pooled shots out in a stream, each a little off the last.</summary>
public abstract class Zorv_Emitter : Component
{
    public float createTimeIntervals;

    /// <summary>Seconds after which the stream ends; never, unless it is above 0.</summary>
    public float stopAfter = -1f;

    public bool parentUnderCreator;

    /// <summary>How far a shot may be moved, either way along its own axes.</summary>
    public float x_rnd, y_rnd, z_rnd;

    /// <summary>How far it may be turned.</summary>
    public float x_rot_rnd, y_rot_rnd, z_rot_rnd;

    private Node? parentOrg;

    /// <summary>Switches on a shot that has been placed, and then scatters it.</summary>
    protected void Release(Node shot, bool scatterSideways = true)
    {
        parentOrg = shot.Parent == Node ? parentOrg : shot.Parent;
        shot.Active = true;
        if (parentUnderCreator)
            shot.SetParent(Node);
        var dice = Dice.Game;
        shot.Translate(new(scatterSideways ? dice.Spread(x_rnd) : 0f, dice.Spread(y_rnd), dice.Spread(z_rnd)));
        shot.Rotate(dice.Spread(x_rot_rnd), dice.Spread(y_rot_rnd), dice.Spread(z_rot_rnd));
    }

    protected override void OnDestroy()
    {
        if (parentOrg.Live() is not { } pool)
            return;
        foreach (var shot in Node.Children.ToArray())
            shot.SetParent(pool);
    }

    /// <summary>The beat of one stream of shots.</summary>
    protected struct Flow
    {
        private float time, totalTime;

        public bool stop;

        /// <summary>Lets a frame pass. One shot at most is due in it, and what time is left over counts toward the next.</summary>
        public bool IsDue(float interval, float stopAfter)
        {
            time += Time.Delta;
            totalTime += Time.Delta;
            stop |= stopAfter > 0f && totalTime > stopAfter;
            if (stop || time <= interval)
                return false;
            time -= interval;
            return true;
        }
    }
}

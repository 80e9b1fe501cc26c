namespace Brastell.Game;

/// <summary>Fades in timed steps of a tenth, as the logo and the consent panels do. More than ten steps linger at full opacity.</summary>
public static class StepFade
{
    /// <summary>Shows a panel and brings it up.</summary>
    public static IEnumerator<Wait> In(OpacityGroup group, int steps = 10, float secondsEach = 0.1f)
    {
        group.Node.Active = true;
        for (var step = 0; step < steps; step++)
        {
            yield return Wait.Seconds(secondsEach);
            group.Alpha = (step + 1) / 10f;
        }
        group.Alpha = 1f;
        group.BlocksPointer = true;
    }

    /// <summary>Lets the pointer through a panel, takes it down and hides it.</summary>
    public static IEnumerator<Wait> Out(OpacityGroup group, int steps = 10, float secondsEach = 0.1f)
    {
        group.BlocksPointer = false;
        for (var step = steps; step > 0; step--)
        {
            yield return Wait.Seconds(secondsEach);
            group.Alpha = (step + 1) / 10f;
        }
        group.Alpha = 0f;
        group.Node.Active = false;
    }
}

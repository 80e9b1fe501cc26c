namespace Brastell.Game;

/// <summary>Proportional navigation: steering against the drift of the line of sight, as missiles and fighters do.</summary>
internal struct Pursuit
{
    private Vector3 lineOfSight;
    private Vector3 myAcceleration;

    /// <summary>Takes this step's line of sight to the target.</summary>
    /// <param name="gain">The navigation constant: how strongly drift is answered.</param>
    public void Observe(Vector3 sight, float gain, float thrust, float maxThrust)
    {
        var drift = (sight - lineOfSight).OnPlane(sight);
        var wanted = Time.Delta * sight + gain * drift + gain * Time.Delta * myAcceleration / 2f;
        lineOfSight = sight;
        myAcceleration = (wanted * thrust).ClampLength(maxThrust);
    }

    public readonly void Steer(Node pursuer, float degreesPerSecond)
    {
        if (myAcceleration != Vector3.Zero)
            pursuer.Rotation = Quaternion.RotateTowards(pursuer.Rotation, Quaternion.Look(myAcceleration, pursuer.Up),
                degreesPerSecond * Time.Delta);
    }
}

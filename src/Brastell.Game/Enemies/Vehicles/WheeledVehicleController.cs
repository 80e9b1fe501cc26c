namespace Brastell.Game;

/// <summary>A vehicle whose wheels are seen to steer, roll and spring. Each wheel's model is its first child.</summary>
public sealed class WheeledVehicleController : VehicleController
{
    protected override int SteeredAxleCount => 1;

    public override void SetSteeringAngle(float input) =>
        SetDirectSteeringAngle(steeringAngle = input != 0f ? SteeredBy(input, MaxSteeringAngle) : Maths.Lerp(steeringAngle, 0f, Time.Delta));

    public override void SetDirectSteeringAngle(float angle)
    {
        foreach (var axle in Axles)
            axle.Steer(angle);
    }

    protected override void ApplyLocalPositionToVisuals(WheelCollider wheel)
    {
        if (wheel.Node.Children.Count == 0)
            return;
        var (position, rotation) = wheel.WorldPose;
        wheel.Node.Children[0].SetPose(position, rotation);
    }
}

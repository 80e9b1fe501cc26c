namespace Brastell.Game;

/// <summary>A pad in the scene that switches between the chase camera and the orbit camera when it is clicked.</summary>
public sealed class UICameraButton : Component, IObjectClick
{
    public const int Orbit = 0, ThirdPerson = 1;

    public Camera? TPSCamera, OrbitCamera;

    /// <summary><see cref="Orbit"/> or <see cref="ThirdPerson"/>: the camera that this pad turns to.</summary>
    public int CameraMode;

    public void OnObjectClick()
    {
        var toOrbit = CameraMode == Orbit;
        Switch(TPSCamera, !toOrbit);
        Switch(OrbitCamera, toOrbit);
    }

    /// <summary>A camera carries its own pads, so it goes on and off with its node.</summary>
    private static void Switch(Camera? camera, bool on)
    {
        if (camera.Live() is { } live)
            live.Node.Active = on;
    }
}

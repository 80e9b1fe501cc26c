/*
 * Keeps one camera node of the list active and moves on at each release of Tab.
 */
namespace Brastell.Game;

/// <summary>Tab steps through a list of cameras.</summary>
public sealed class TRELK_CameraSwitcher : Component
{
    public Node[] CameraGOs = [];
    public int CurrentCameraIndex;

    /// <summary>
    /// A step of zero applies the index set beforehand, switching off the other cameras.
    /// </summary>
    protected override void OnStart() => ChangeCamera(0);

    protected override void OnFrame()
    {
        if (Input.Released(Key.Tab))
            ChangeCamera(+1);
    }

    private void ChangeCamera(int by)
    {
        if (CameraGOs.Length > 0)
            CurrentCameraIndex = Cycle.Step(CurrentCameraIndex, by, CameraGOs.Length);
        for (var i = 0; i < CameraGOs.Length; i++)
            CameraGOs[i].Active = i == CurrentCameraIndex;
    }
}

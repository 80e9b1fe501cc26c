namespace Brastell.Game;

/// <summary>Lets the player choose how steeply the battle is seen. Every stage opens with the middle choice.</summary>
public sealed class QV_CameraAngleTest : Component
{
    public const string Key = "InGameCamngle";

    private const int OpeningPreset = 1;

    private static readonly (float Pitch, float Height)[] Presets = [(40f, 45f), (35f, 42f), (33f, 30f)];

    /// <summary>A tall screen's camera stands closer, and would look past the ship unless it stood higher and steeper as well.</summary>
    private static readonly (float Pitch, float Height) PortraitLift = (15f, 18f);

    public VirtualCamera mCam = null!;
    public Toggle[] Toggles = [];

    private int chosen = OpeningPreset;
    private bool isFramedTall;

    protected override void OnStart() => SetCamAngle(OpeningPreset);

    protected override void OnLateFrame()
    {
        if (isFramedTall != Screen.IsPortrait)
            Frame();
    }

    public void SetCamAngle(int id)
    {
        if (id >= 0 && id < Presets.Length)
            chosen = id;
        Frame();
        for (var i = 0; i < Toggles.Length; i++)
            Toggles[i].IsOn = i == id;
        Preferences.SetInt(Key, id);
    }

    private void Frame()
    {
        isFramedTall = Screen.IsPortrait;
        var (eye, preset, lift) = (mCam.Node, Presets[chosen], isFramedTall ? PortraitLift : default);
        eye.LocalEulerAngles = eye.LocalEulerAngles with { X = preset.Pitch + lift.Pitch };
        eye.LocalPosition = eye.LocalPosition with { Y = preset.Height + lift.Height };
    }
}

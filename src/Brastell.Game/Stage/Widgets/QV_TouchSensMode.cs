namespace Brastell.Game;

/// <summary>Steps through the sensitivities of the flight pad, and shows the chosen one.</summary>
public sealed class QV_TouchSensMode : Component
{
    public const string Key = "TouchSensitivity";

    /// <summary>One for each step.</summary>
    public Node[] Icons = [];

    public Label? mTouchID;

    public int sensMode { get; private set; }

    protected override void OnEnable() => Apply(Preferences.GetInt(Key));

    public void NextSensMode()
    {
        Apply((sensMode + 1) % Icons.Length);
        QV_GameController.instance?.playerT?.Get<QV_PlayerController>()?.AdjustTouchSensitivity();
    }

    private void Apply(int mode)
    {
        sensMode = mode;
        for (var i = 0; i < Icons.Length; i++)
            Icons[i].Active = i == mode;
        Preferences.SetInt(Key, mode);
        mTouchID?.SetNumber(mode, prefix: "(", suffix: ")");
    }
}

namespace Brastell.Game;

/// <summary>The bridge to the native plug-in: calls go out through it, and the plug-in's messages come in.</summary>
[RunOrder(-900)]
public sealed partial class QV_MgrPlugIn : Singleton<QV_MgrPlugIn>
{
    private static INativePlugIn PlugIn => App.Service<INativePlugIn>();

    protected override void OnCreate() => PlugIn.SetSendMessageObjectName(Node.Name);

    public string getCountryID() => PlugIn.GetCountryID();

    public bool IsInstallApp(string name) => PlugIn.IsInstallApp(name);

    public void SetOrientation(bool isPortrait) => PlugIn.SetOrientation(isPortrait);
}

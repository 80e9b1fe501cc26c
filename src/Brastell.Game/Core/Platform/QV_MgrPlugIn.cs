/*
 * Passes the game's calls on to the native plug-in, and turns the text messages that come back
 * into calls on the ad manager, the cloud manager or the camera size. OnCreate gives the plug-in
 * this node's name, since its messages are addressed to that node. The cloud calls work in pairs
 * joined by a message: GDR_CreateFile goes before GDR_SaveFile, and GDR_OpenFile before
 * GDR_LoadFile.
 */
namespace Brastell.Game;

/// <summary>The bridge to the native plug-in: calls go out through it, and the plug-in's messages come in.</summary>
[RunOrder(-900)]
public sealed class QV_MgrPlugIn : Singleton<QV_MgrPlugIn>
{
    /// <summary>What a failed ad load reports when the plug-in gives no code.</summary>
    private const int UnknownAdError = 15;

    /// <summary>
    /// While this is null, messages about the screen size are ignored.
    /// </summary>
    public csCameraSize? mCSCamSize;

    private static INativePlugIn PlugIn => App.Service<INativePlugIn>();

    protected override void OnCreate() => PlugIn.SetSendMessageObjectName(Node.Name);

    public string getCountryID() => PlugIn.GetCountryID();

    public bool IsInstallApp(string name) => PlugIn.IsInstallApp(name);

    public void SetOrientation(bool isPortrait) => PlugIn.SetOrientation(isPortrait);

    public void ADM_InitAD(string unitID, bool testing) => PlugIn.ADM_InitAd(unitID, testing);

    public void ADM_loadRewardedVideoAd() => PlugIn.ADM_loadRewardedVideoAd();

    public void ADM_showRewardedVideo() => PlugIn.ADM_showRewardedVideo();

    public bool GDR_IsSignIn() => PlugIn.isGDR_SignIN();

    public void GDR_RequestSignIn() => PlugIn.requestSignIn();

    /// <summary>
    /// Opens the file without writing to it. The answer arrives as GDR_OnCreateResult and goes to
    /// GDR_OnOpenedToSave; the content goes out separately, by GDR_SaveFile.
    /// </summary>
    public void GDR_CreateFile(string fileName) => PlugIn.createFile(fileName);

    public void GDR_SaveFile(string content) => PlugIn.saveFile(content);

    public void GDR_OpenFile(string fileName) => PlugIn.queryByName(fileName);

    public void GDR_LoadFile() => PlugIn.readFile();

    /// <summary>The only way in: a message can reach what is listed here and nothing else. One without a receiver is dropped.</summary>
    public void Receive(string message, string argument)
    {
        // Either manager may be null, hence the ?. in the cases below. The comparison is exact:
        // "true" is a success, while "True" counts as a failure.
        var (ads, cloud, succeeded) = (RewardedAdsMgr.instance, GameServiceMgr.instance, argument == "true");
        switch (message)
        {
            case "ADM_OnAdOpening": ads?.OnAdOpening(); break;
            case "ADM_OnAdStarted": ads?.ADM_OnAdStarted(); break;
            // A reward whose amount is not a number is still passed on, as 0.
            case "ADM_onRewarded": ads?.ADM_OnAdRewarded(int.TryParse(argument, out var amount) ? amount : 0); break;
            case "ADM_OnAdClosed": ads?.OnAdClosed(); break;
            case "ADM_onRewardedVideoAdLoaded": ads?.ADM_OnAdLoaded(); break;
            case "ADM_onRewardedVideoAdFailedToLoad": ads?.ADM_OnAdFailedToLoad(int.TryParse(argument, out var code) ? code : UnknownAdError); break;
            case "ADM_onShowFail": ads?.NextSdkAdShow(); break;
            case "GDR_OnSignINResult":
                LogResult("GDR_RequestSignIn", succeeded);
                break;
            case "GDR_OnCreateResult":
                LogResult("GDR_CreateFile", succeeded);
                cloud?.GDR_OnOpenedToSave(succeeded);
                break;
            case "GDR_OnSaveResult":
                LogResult("GDR_OnSaveResult", succeeded);
                cloud?.GDR_OnWritten(succeeded);
                break;
            case "GDR_OnQueryResult":
                LogResult("GDR_QueryFile", succeeded);
                cloud?.GDR_OnOpenedToLoad(succeeded);
                break;
            // Here the argument is the file's content and not a flag, so it is handed on whole,
            // whatever the log says of it.
            case "GDR_OnLoadResult":
                LogResult("GDR_ReadFile", argument != "");
                cloud?.GDR_OnDataLoad(argument);
                break;
            case "onScreenWH" or "onScreenCWH":
                TakeScreenSize(argument);
                break;
            default:
                Log.Warning("The plug-in sent a message that the game does not know.");
                break;
        }
    }

    private static void LogResult(string operation, bool succeeded) => Log.Info(operation + (succeeded ? "  Success.." : " Fail.."));

    /// <summary>
    /// Expects "width/height": "1920/1080" sets 1920 and 1080. Further parts are ignored, and a
    /// text without a slash changes nothing.
    /// </summary>
    private void TakeScreenSize(string size)
    {
        if (mCSCamSize is null || size.Split('/') is not [var widthText, var heightText, ..])
            return;
        // The halves are judged separately: one that is not a number keeps the old value, and 0 or
        // less gives way to the screen's own size.
        if (int.TryParse(widthText, out var width))
            mCSCamSize.deviceSWidth = width > 0 ? width : Screen.Width;
        if (int.TryParse(heightText, out var height))
            mCSCamSize.deviceSHeight = height > 0 ? height : Screen.Height;
    }
}

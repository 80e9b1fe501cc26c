/*
 * Saves the game record to a file on the cloud drive and loads it back, in steps that span several
 * calls. A save or load first waits for both sign-ins, then asks the drive to create or open the
 * file, and its routine ends there. GDR_OnOpenedToSave or GDR_OnOpenedToLoad carries on, and
 * GDR_OnWritten or GDR_OnDataLoad finishes. onSaving and onLoading stay true along that whole
 * path, so an exit has to clear its flag, or later requests of that kind are ignored.
 */
namespace Brastell.Game;

public sealed partial class GameServiceMgr
{
    private const float SaveSignInSeconds = 6f;
    private const float LoadSignInSeconds = 5f;
    private const float DriveSignInSeconds = 10f;

    /// <summary>Whether the running save is a quiet one.</summary>
    private bool isMainTime;

    /// <summary>
    /// Holds the packed record between Save, which asks for the file, and GDR_OnOpenedToSave, which
    /// writes it.
    /// </summary>
    private string saveData = "";

    public bool onSaving { get; private set; }

    public bool onLoading { get; private set; }

    private static QV_MgrPlugIn Drive => QV_MgrPlugIn.Required;

    /// <summary>The player's file on the drive, once both the account and the drive are signed in.</summary>
    private static string? ReachableFile => Services.User is { } user && Drive.GDR_IsSignIn() ? $"{user.Id}_DATA" : null;

    public void SaveToCloud(string json)
    {
        if (!onSaving)
            Run(Save(json, quietly: false));
    }

    /// <summary>Never during a load, whose copy it would overwrite.</summary>
    public void SaveToCloudAtMainTime(string json)
    {
        if (!onSaving && !onLoading && isLogIn())
            Run(Save(json, quietly: true));
    }

    public void LoadFromCloud()
    {
        if (!onLoading)
            Run(LoadStart());
    }

    public void GDR_OnOpenedToSave(bool opened)
    {
        if (opened)
        {
            Drive.GDR_SaveFile(saveData);
            return;
        }
        ShowMessage("Save Fail..");
        onSaving = false;
    }

    public void GDR_OnWritten(bool written)
    {
        onSaving = false;
        if (!isMainTime)
            messageBox?.ShowTerm(written ? "저장완료" : "저장실패");
    }

    public void GDR_OnOpenedToLoad(bool found)
    {
        if (found)
        {
            Drive.GDR_LoadFile();
            return;
        }
        ShowMessage("Load Fail.");
        onLoading = false;
    }

    public void GDR_OnDataLoad(string data)
    {
        onLoading = false;
        // Empty data or a copy that cannot be unpacked stops this chain before
        // SaveAndLoadFromJson, so the record in use is left alone.
        var loaded = data != "" && CloudCopy.DeCompression(data) is { } json && DataManager.Required.SaveAndLoadFromJson(json);
        messageBox?.ShowTerm(loaded ? "불러오기완료" : "불러오기실패A");
    }

    private static IEnumerator<Wait> WaitingAtMost(float seconds, Func<bool> condition)
    {
        // The condition is tested before the first yield, so one that already holds waits for no
        // frame. A timeout ends the loop in the same way as success, so the caller has to test
        // again.
        for (var end = Time.RealNow + seconds; !condition() && Time.RealNow < end;)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> Save(string json, bool quietly)
    {
        onSaving = true;
        isMainTime = quietly;
        if (!quietly)
            ShowMessage("Try to save data.");
        yield return Wait.For(Connecting(SaveSignInSeconds, "Save Fail (Login Fail)"));
        if (ReachableFile is { } file)
        {
            saveData = CloudCopy.Compression(json);
            Drive.GDR_CreateFile(file);
        }
        else
        {
            onSaving = false;
        }
    }

    private IEnumerator<Wait> LoadStart()
    {
        onLoading = true;
        ShowMessage("Try to load data.");
        yield return Wait.For(Connecting(LoadSignInSeconds, "Loading Failed. (logIn Fail)"));
        if (ReachableFile is { } file)
            Drive.GDR_OpenFile(file);
        else
            onLoading = false;
    }

    /// <summary>Signs in to the account and then to the drive, as far as that goes.</summary>
    private IEnumerator<Wait> Connecting(float accountSeconds, string accountFailure)
    {
        if (!isLogIn())
            OnBtnLoginClicked();
        yield return Wait.For(WaitingAtMost(accountSeconds, isLogIn));
        if (!isLogIn())
        {
            ShowMessage(accountFailure);
            yield break;
        }
        if (!Drive.GDR_IsSignIn())
            Drive.GDR_RequestSignIn();
        // Nothing reports how this wait ended: if the drive is still signed out, ReachableFile is
        // null, and Save or LoadStart clears its flag.
        yield return Wait.For(WaitingAtMost(DriveSignInSeconds, Drive.GDR_IsSignIn));
    }
}

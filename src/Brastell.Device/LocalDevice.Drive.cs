/*
 * Plays the cloud drive with files in the device's "drive" folder, and answers by messages to the
 * bridge. A sign-in has to succeed first; createFile or queryByName then chooses openFile, which
 * saveFile and readFile work on.
 */
namespace Brastell.Device;

// The cloud drive: a folder.
public sealed partial class LocalDevice
{
    private bool isDriveSignedIn;

    /// <summary>The path of the file that was last created or found.</summary>
    private string? openFile;

    public bool isGDR_SignIN() => isDriveSignedIn;

    public void requestSignIn() => App.Post(() => Answer("GDR_OnSignINResult", isDriveSignedIn = Works(Service.DriveSignIn)));

    public void createFile(string fileName) => Answer("GDR_OnCreateResult", Open(fileName));

    public void saveFile(string content) => Answer("GDR_OnSaveResult", Works(Service.Drive) && openFile is not null && TryWrite(openFile, content));

    /// <summary>
    /// A missing file answers "false" but stays chosen, so a save that follows creates it.
    /// </summary>
    public void queryByName(string fileName) => Answer("GDR_OnQueryResult", Open(fileName) && SafeFile.Exists(openFile));

    public void readFile()
    {
        var content = Works(Service.Drive) && openFile is not null ? TryRead(openFile) : null;
        Send("GDR_OnLoadResult", TalksRubbish(Service.Drive) ? CloudCopy.Compression("{}") : content ?? "");
    }

    private bool Open(string fileName)
    {
        // A refused open also clears the earlier choice, so a later save cannot land in the wrong
        // file.
        openFile = isDriveSignedIn && Works(Service.Drive) && SafeFile.IsPlainName(fileName) ? PathOf(Path.Join("drive", fileName)) : null;
        return openFile is not null;
    }

    private void Answer(string message, bool succeeded) => Send(message, succeeded ? "true" : "false");
}

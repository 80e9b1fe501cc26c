using System.Diagnostics;
using System.Text;
using Brastell.Content;
using Brastell.Device;
using Brastell.Playtest;

namespace Brastell.Desktop.Tests;

/// <summary>Starts the real program, without a display.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brastell-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--size", "--size")]
    [InlineData("--size 0x720", "0x720")]
    [InlineData("--language fr", "en or ko")]
    [InlineData("--country K9", "two letters")]
    [InlineData("--scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--font {folder}", "is a folder")]
    [InlineData("--font {folder}/none.ttf", "does not exist")]
    [InlineData("--list-scenes --size 0x720", "0x720")]
    [InlineData("--list-scenes --language fr", "en or ko")]
    [InlineData("--list-scenes --scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--list-scenes --font {folder}", "is a folder")]
    public void ABadOptionIsOneLineAndAFailure(string arguments, string complaint) =>
        AssertRefuses(complaint, ["--data", folder, .. arguments.Replace("{folder}", folder, StringComparison.Ordinal).Split(' ')]);

    /// <summary>A data folder that is a loop of links was said to "already exist".</summary>
    [Fact(Skip = Systems.ProblemWindowOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void AFolderThatIsALoopOfLinksIsSaidToBeOne()
    {
        if (OperatingSystem.IsWindows())
            return; // Links need rights there that a player seldom has.
        var (first, second) = (Path.Join(folder, "first"), Path.Join(folder, "second"));
        File.CreateSymbolicLink(first, second);
        File.CreateSymbolicLink(second, first);
        AssertRefuses("a link that leads back to itself", ["--data", first]);
        AssertRefuses("a link that leads back to itself", ["--data", Path.Join(first, "below")]);
    }

    /// <summary>
    /// A data path of 256 letters pushed the dialog's title and its Close button off a 1280 × 720 window; one of 212 letters was then
    /// cut to "C:\" and its last two names, with "…" where its Hangul names were. It stands whole, and the dialog fits the screen.
    /// </summary>
    [Theory]
    [InlineData("/aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa/aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa/aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa/aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa/save", "en", 1280, 720)]
    [InlineData(@"C:\Users\김 철수\Documents\게임 저장 폴더 모음\예전 컴퓨터에서 옮겨 온 브라스텔 저장 파일\두 번째 하드 디스크의 백업\2024년 12월에 복사한 것\브라스텔 데이터\Brastell Saves From The Old Computer\Brastell", "ko", 720, 1280)]
    [InlineData(@"C:\Users\김 철수\Documents\게임 저장 폴더 모음\예전 컴퓨터에서 옮겨 온 브라스텔 저장 파일\두 번째 하드 디스크의 백업\2024년 12월에 복사한 것\브라스텔 데이터\Brastell Saves From The Old Computer\Brastell", "ko", 1280, 720)]
    public void ALongPathStandsWholeAndTheDialogFitsTheScreen(string path, string language, int width, int height)
    {
        var problem = new StartupProblem("StartupFolderUnwritable", path, new DirectoryNotFoundException($"Could not find a part of the path '{path}'."));
        var english = Launcher.ShowProblem(new() { DataFolder = folder, Language = language, Width = width, Height = height }, problem);
        SystemFont.Provide();
        Frames(60);

        Assert.Contains(path, english);
        foreach (var name in new[] { "Heading", Kit.CloseButtonName })
        {
            var area = Scenes.Require(name).Require<Widget>().ScreenRect;
            Assert.True(area.Min.Y >= 0f && area.Max.Y <= Screen.Size.Y, $"{name} is off the screen at {area}.");
        }
        Assert.Contains(Squeezed($"\"{path}\""), Shown(Message()), StringComparison.Ordinal);
    }

    /// <summary>
    /// "…ROAMING\BRASTE" / "LL"." : a path was shortened to 36 letters, which in capitals were still wider than the dialog, and broken
    /// inside a name. A path breaks after its separators, and stands whole.
    /// </summary>
    [Theory]
    [InlineData(@"C:\USERS\PLAYER\APPDATA\ROAMING\BRASTELL", "en", 1280, 720)]
    [InlineData(@"C:\USERS\PLAYER\APPDATA\ROAMING\BRASTELL", "ko", 720, 1280)]
    [InlineData(@"D:\Games\Brastell Saves\Backups From The Old Computer\Second Drive\Copied In December\Brastell", "en", 720, 1280)]
    [InlineData("/home/player/.local/share/games/brastell-saves/from-the-old-laptop/brastell", "ko", 1280, 720)]
    [InlineData(@"C:\Users\김 철수\AppData\Roaming\브라스텔 저장\Brastell", "ko", 720, 1280)]
    [InlineData(@"C:\Users\김 철수\AppData\Roaming\브라스텔 저장\Brastell", "en", 1280, 720)]
    [InlineData(@"\\NAS\Spiele\Gemeinsame Ordner\Brastell-Spielstände vom alten Rechner\Zweites Laufwerk\Brastell", "en", 720, 1280)]
    public void APathBreaksOnlyAtItsSeparatorsAndFitsTheDialog(string path, string language, int width, int height)
    {
        Launcher.ShowProblem(new() { DataFolder = folder, Language = language, Width = width, Height = height }, new("StartupFolderInUse", path));
        SystemFont.Provide();
        Frames(60);

        var message = Message();
        var lines = message.Lines;
        var text = string.Join('\n', lines.Select(line => line.Text));
        Assert.All(lines, line => Assert.True(line.Width <= message.Widget.Width + 0.1f, $"\"{line.Text}\" is {line.Width} wide, in {message.Widget.Width}:\n{text}"));
        var shown = text[(text.IndexOf('"', StringComparison.Ordinal) + 1)..text.LastIndexOf('"')];
        Assert.True(shown.Split('\n').SkipLast(1).All(line => line.EndsWith('\\') || line.EndsWith('/')), $"A line breaks inside a name:\n{text}");
        Assert.Equal(path, shown.Replace("\n", "", StringComparison.Ordinal));
    }

    /// <summary>
    /// The Korean window kept the system's English reason: "…에 쓸 수 없습니다: Cannot create … because a file or directory with the
    /// same name already exists." Each common refusal is said in the game's words alone, in the player's language; standard error keeps
    /// the system's words after them. Where the game knows none, the system's words stand.
    /// </summary>
    [Theory]
    [InlineData("refused", "access was refused", "접근이 거부되었습니다")]
    [InlineData("file in the way", "a file stands where the folder should be", "폴더가 있어야 할 자리에 파일이 있습니다")]
    [InlineData("file in the way above", "a file stands where the folder should be", "폴더가 있어야 할 자리에 파일이 있습니다")]
    [InlineData("file in the way inside", "a file stands where the folder should be", "폴더가 있어야 할 자리에 파일이 있습니다")]
    [InlineData("full", "the disk is full", "디스크 공간이 부족합니다")]
    [InlineData("over quota", "the disk is full", "디스크 공간이 부족합니다")]
    [InlineData("too long", "the path is longer than the system allows", "경로가 시스템이 허용하는 길이보다 깁니다")]
    [InlineData("a name too long", "the path is longer than the system allows", "경로가 시스템이 허용하는 길이보다 깁니다")]
    [InlineData("not found", "it was not found", "찾을 수 없습니다")]
    [InlineData("in use", "another program is using it", "다른 프로그램이 사용하고 있습니다")]
    [InlineData("gone", "the folder is gone", "폴더가 사라졌습니다")]
    [InlineData("unknown", null, null)]
    public void TheReasonIsSaidInThePlayersWords(string kind, string? english, string? korean)
    {
        var file = Path.Join(folder, "brastell.lock");
        using var held = File.Open(file, FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        var data = kind switch
        {
            "file in the way" => file,
            "file in the way above" => Path.Join(file, "below"),
            "a name too long" => Path.Join(folder, new string('a', 256), "brastell"),
            "too long" => Path.Join(folder, new string('a', 40000)),
            _ => folder,
        };
        Exception cause = kind switch
        {
            // The test runs as root on CI, whom no folder refuses; and a disk is filled for real in the Windows trial.
            "refused" => new UnauthorizedAccessException($"Access to the path '{file}' is denied."),
            "full" => new IOException("No space left on device", SystemErrors.Code(SystemError.NoSpace)),
            "over quota" => new IOException("Disk quota exceeded", SystemErrors.Code(SystemError.QuotaExceeded)),
            // A file where the game makes a folder of its own inside the data folder: only what the system said tells it.
            "file in the way inside" => Assert.ThrowsAny<IOException>(() => Directory.CreateDirectory(file)),
            "too long" => Assert.ThrowsAny<IOException>(() => Directory.CreateDirectory(data)),
            "not found" => new DirectoryNotFoundException($"Could not find a part of the path '{file}'."),
            "in use" => Assert.ThrowsAny<IOException>(() => File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None)),
            "gone" => new DataFolderGoneException(folder),
            "unknown" => new IOException("Input/output error", SystemErrors.Code(SystemError.InputOutput)),
            // As Windows says it of a name longer than its file systems take.
            "a name too long" => new DirectoryNotFoundException($"Could not find a part of the path '{data}'."),
            _ => Assert.ThrowsAny<IOException>(() => Directory.CreateDirectory(data)),
        };
        var problem = Refusals.Problem("StartupFolderUnwritable", data, cause);
        var said = Launcher.ShowProblem(new() { DataFolder = data, Language = "ko" }, problem);
        SystemFont.Provide();
        Frames(2);

        var shown = Shown(Message());
        Assert.Contains(Squeezed(cause.Message[..12]), Squeezed(said), StringComparison.Ordinal);
        if (english is null || korean is null)
        {
            Assert.Contains(Squeezed(cause.Message), shown, StringComparison.Ordinal);
            return;
        }
        Assert.Contains($"{english} (", said, StringComparison.Ordinal);
        Assert.EndsWith(Squeezed($": {korean}"), shown, StringComparison.Ordinal);
        Assert.DoesNotContain(Squeezed(cause.Message[..12]), shown, StringComparison.Ordinal);
    }

    /// <summary>Windows wrote standard error in the console's code page, which made "?" of every Hangul letter in a path.</summary>
    [Fact(Skip = Systems.ProblemWindowOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void StandardErrorIsUtf8WhateverTheSystemsCodePage()
    {
        var file = Path.Join(folder, "김 철수");
        File.WriteAllText(file, "");
        var (exitCode, _, errors) = Start(["--data", Path.Join(file, "브라스텔")], ("LC_ALL", "en_US.ISO-8859-1"));
        Assert.Equal(1, exitCode);
        Assert.Contains(Path.Join(file, "브라스텔"), errors, StringComparison.Ordinal);
    }

    [Fact(Skip = Systems.ProblemWindowOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void SoAreAnUnwritableFolderAndAMissingDisplay()
    {
        var file = Path.Join(folder, "file");
        File.WriteAllText(file, "");
        AssertRefuses("cannot be written", ["--data", Path.Join(file, "below")]);
        if (OperatingSystem.IsLinux())
            AssertRefuses("no display", ["--data", folder]);
    }

    /// <summary>
    /// An icon clicked twice: the second copy must not so much as empty the first one's log, nor take its drafts for a dead run's; and
    /// so when a cleaner of empty files has removed the lock file, or it was made again.
    /// </summary>
    [Theory(Skip = Systems.ProblemWindowOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    [InlineData("kept")]
    [InlineData("removed")]
    [InlineData("made again")]
    public void ASecondCopyOnAFolderInUseSaysSoAndLeavesTheFolderAsItWas(string lockFile)
    {
        Runtime.Begin(folder, seed: 1);
        try
        {
            Log.Warning("the first copy's line");
            File.WriteAllText(Path.Join(folder, "gameDataIO.dat.new"), "the first copy's write under way");
            if (lockFile != "kept")
                File.Delete(Path.Join(folder, SafeFile.HoldFileName));
            if (lockFile == "made again")
                File.WriteAllText(Path.Join(folder, SafeFile.HoldFileName), "");
            var before = Contents();
            AssertRefuses("already running on the data folder", ["--data", folder]);
            Assert.Equal(before, Contents());
        }
        finally
        {
            Runtime.End();
        }
    }

    /// <summary>A game in another process, killed as the system kills, leaves no hold behind it.</summary>
    [Fact]
    public void AFolderIsFreeAgainOnceTheGameThatHeldItIsKilled()
    {
        var start = ToolProcess.Start(["kills", "--child", folder, "--seed", "1"]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var holder = Process.Start(start)!;
        using var ready = new ManualResetEventSlim();
        holder.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("ready", StringComparison.Ordinal) == true)
                ready.Set();
        };
        holder.ErrorDataReceived += (_, _) => { };
        holder.BeginOutputReadLine();
        holder.BeginErrorReadLine();
        try
        {
            Assert.True(ready.Wait(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken), "The game that holds the folder did not start.");
            Assert.Throws<DataFolderInUseException>(() => Runtime.Begin(folder, seed: 1));
        }
        finally
        {
            holder.Kill();
            holder.WaitForExit();
        }
        Runtime.Begin(folder, seed: 1);
        Runtime.End();
    }

    /// <summary>The one file that a player could send with a report: a game killed outright leaves its lines in it, not in a buffer.</summary>
    [Fact]
    public void AGameKilledOutrightLeavesItsLogWritten()
    {
        var start = ToolProcess.Start(["kills", "--child", folder, "--seed", "1"]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var game = Process.Start(start)!;
        using var ready = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("ready", StringComparison.Ordinal) == true)
                ready.Set();
        };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var log = Path.Join(folder, "brastell.log");
        try
        {
            Assert.True(ready.Wait(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken), "The game did not start.");
            // The line is looked for while the game runs on, and no end of it can write it out: only a log that writes as it goes shows it.
            var deadline = Stopwatch.StartNew();
            while (!game.HasExited && !ReadShared(log).Contains("Language : ", StringComparison.Ordinal) && deadline.Elapsed < TimeSpan.FromSeconds(60))
                Thread.Sleep(50);
            Assert.False(game.HasExited, "The game ended by itself before it was killed.");
        }
        finally
        {
            game.Kill(); // SIGKILL: nothing of the game runs after it.
            game.WaitForExit();
        }
        Assert.Contains("Language : ", ReadShared(log));
    }

    /// <summary>A file as another program reads it while the game writes it; nothing while it is not there yet.</summary>
    private static string ReadShared(string path) => File.Exists(path) ? Systems.ReadShared(path) : "";

    [Theory]
    [InlineData("en", "StartupFolderInUse", "is already running on the data folder", "Close")]
    [InlineData("ko", "StartupFolderUnwritable", "에 쓸 수 없습니다: Read-only file system", "닫기")]
    [InlineData("en", "StartupDataUnreadable", "cannot be read from the disk just now: Read-only file system", "Close")]
    public void TheWindowSaysWhyTheGameCannotStartInThePlayersLanguageUntilItIsClosed(string language, string term, string said, string close)
    {
        var problem = new StartupProblem(term, folder, new IOException("Read-only file system"));
        var english = Launcher.ShowProblem(new() { DataFolder = folder, Language = language }, problem);
        SystemFont.Provide();
        Frames(60);
        Assert.Contains(folder, english);
        var texts = Ui.VisibleLabels().Select(Shown).ToList();
        Assert.Contains(texts, text => text.Contains(Squeezed(said), StringComparison.Ordinal) && text.Contains(folder, StringComparison.Ordinal));
        Assert.Contains(close, texts);
        Assert.False(App.QuitRequested, "The game closed before the player had read why.");

        var button = Scenes.Require(Kit.CloseButtonName);
        Input.Feed.Pointer = GameDriver.PressPoint(button) ?? throw new InvalidOperationException("The close button cannot be pressed.");
        Frames(1);
        Input.Feed.Press(Key.MouseLeft);
        Frames(1);
        Input.Feed.Release(Key.MouseLeft);
        Frames(1);
        Assert.True(App.QuitRequested, "The close button did not close the game.");
        Assert.Equal([], Directory.GetFileSystemEntries(folder));
    }

    /// <summary>A quit whose last save the disk has not answered for tells the player so, in their language, and still quits: by itself in the end.</summary>
    [Theory]
    [InlineData("en", 1280, 720, "The disk has not answered: your last save may not be kept.", "Brastell closes in 2 s.", "Close")]
    [InlineData("ko", 720, 1280, "디스크가 응답하지 않습니다. 마지막 저장이 보존되지 않았을 수 있습니다.", "2초 후에 브라스텔이 종료됩니다.", "닫기")]
    public void AQuitOnADiskThatHasNotAnsweredTellsThePlayerAndStillQuits(string language, int width, int height, string said, string countdown, string close)
    {
        Launcher.ShowUnkeptSave(new() { DataFolder = folder, Language = language, Width = width, Height = height }, seconds: 2f);
        SystemFont.Provide();
        Frames(2);
        var texts = Ui.VisibleLabels().Select(Shown).ToList();
        Assert.Contains(Squeezed(said), texts);
        Assert.Contains(Squeezed(countdown), texts);
        Assert.Contains(close, texts);
        var area = Scenes.Require("Window").Require<Widget>().ScreenRect;
        Assert.True(area.Min.X >= 0f && area.Max.X <= Screen.Size.X && area.Min.Y >= 0f && area.Max.Y <= Screen.Size.Y,
            $"The notice is off the screen of {Screen.Size} at {area}.");
        Frames(100);
        Assert.False(App.QuitRequested, "The game closed before the player could read why.");
        Frames(30);
        Assert.True(App.QuitRequested, "The notice held the quit up past its seconds.");
        Assert.Equal([], Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData("--help", "--test-keys")]
    [InlineData("--list-scenes", GameContent.FirstScene)]
    public void QuestionsAreAnsweredWithoutAWindow(string option, string answer)
    {
        var (exitCode, output, _) = Start([option]);
        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    /// <summary>A newcomer waits through the first build: the script says what it is doing before it does it.</summary>
    [Fact(Skip = Systems.NoShellOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public async Task ThePlayScriptSaysThatItBuildsAndThatItStarts()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(root.FullName, "scripts", "play")))
            root = root.Parent ?? throw new InvalidOperationException("The scripts are not above the tests.");
        var start = new ProcessStartInfo("bash", [Path.Join(root.FullName, "scripts", "play"), "--help"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var play = Process.Start(start)!;
        var output = play.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var said = await play.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await play.WaitForExitAsync(TestContext.Current.CancellationToken);
        Assert.Equal(0, play.ExitCode);
        Assert.Matches(@"Building Brastell[^\n]*\nStarting Brastell[^\n]*\n$", said);
        Assert.Contains("--data", await output);
    }

    private static void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Runtime.Frame(1f / 60f);
    }

    /// <summary>Every file of the folder but the hold, which the system keeps from being read while it is held.</summary>
    private SortedDictionary<string, string> Contents() => new(
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != SafeFile.HoldFileName)
            .ToDictionary(path => Path.GetRelativePath(folder, path), Systems.ReadShared), StringComparer.Ordinal);

    private static void AssertRefuses(string complaint, string[] arguments)
    {
        var (exitCode, _, errors) = Start(arguments);
        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>The message of the dialog that says why the game cannot start.</summary>
    private static Label Message() => Assert.Single(Ui.VisibleLabels(), label => label.Style.Wrap);

    /// <summary>A label's text as drawn, without its spaces, at which its lines may have broken.</summary>
    private static string Shown(Label label) => Squeezed(string.Concat(label.Lines.Select(line => line.Text)));

    private static string Squeezed(string text) => text.Replace(" ", "", StringComparison.Ordinal);

    private static (int ExitCode, string Output, string Errors) Start(string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = ToolProcess.Start(typeof(GameWindow).Assembly.Location, arguments);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.StandardErrorEncoding = Encoding.UTF8;
        start.Environment["DISPLAY"] = "";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
            game.Kill();
        return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }
}

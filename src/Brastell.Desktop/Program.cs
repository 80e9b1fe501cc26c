using Brastell.Content;

namespace Brastell.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Terminal.Connect();
        try
        {
            var commandLine = new CommandLine(arguments);
            if (commandLine.WantsHelp)
                commandLine.PrintHelp(Console.Out, Terminal.Columns);
            else if (commandLine.WantsSceneList)
                ListScenes(commandLine);
            else
                return Play(commandLine.ToLaunchOptions(), commandLine.FontFile);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            // Started from an icon or a shortcut, the game has no terminal to say it in.
            if (!Terminal.IsRead)
            {
                var options = CommandLine.ForProblem(arguments);
                Window(options, fontFile: null, () => Launcher.ShowMessage(options, failure.In(options.Language)));
            }
            return 1;
        }
    }

    /// <summary>Prints the scenes, once the other options have been found sound: a mistake in them is told, not passed over.</summary>
    private static void ListScenes(CommandLine commandLine)
    {
        var options = commandLine.ToLaunchOptions();
        _ = commandLine.FontFile;
        GameContent.Register();
        if (!Scenes.Exists(options.Scene))
            throw NoSuchScene(options.Scene);
        foreach (var name in Scenes.Names.Order(StringComparer.Ordinal))
            Console.WriteLine(name);
    }

    private static int Play(LaunchOptions options, string? fontFile)
    {
        if (Start(options) is { } problem)
            return ShowProblem(options, fontFile, problem);
        SystemFont.Provide(fontFile);
        using var window = new GameWindow(options.Width, options.Height, vsync: true, fitScreen: true);
        window.Connect();
        using var speakers = Speakers.Open();
        var ending = new MainLoop(window, endsGame: true).Run();
        // A signal's stop leaves no one to read the window: the log says that the last save may not be kept.
        if (ending != MainLoop.Ending.SessionEnded && !Runtime.End() && ending == MainLoop.Ending.Asked)
            TellUnkeptSave(options, window);
        return 0;
    }

    /// <summary>
    /// A player who quit while the disk had still not answered is told in the window that their last save may not be kept, in the
    /// language they played in, and the game quits as they asked: when they close the notice, or after a few seconds.
    /// </summary>
    private static void TellUnkeptSave(LaunchOptions options, GameWindow window)
    {
        Launcher.ShowUnkeptSave(options with { Language = Terms.Language, Width = window.Size.Width, Height = window.Size.Height });
        window.Connect();
        new MainLoop(window).Run();
    }

    /// <summary>A player who started the game from an icon has no terminal to read: the window says it too, until it is closed.</summary>
    private static int ShowProblem(LaunchOptions options, string? fontFile, StartupProblem problem)
    {
        Window(options, fontFile, () => Console.Error.WriteLine(Launcher.ShowProblem(options, problem)));
        return 1;
    }

    /// <summary>Opens the window on what <paramref name="show"/> readies, until the player closes it, if there is a display and a font.</summary>
    private static void Window(LaunchOptions options, string? fontFile, Action show)
    {
        show();
        try
        {
            SystemFont.Provide(fontFile);
            using var window = new GameWindow(options.Width, options.Height, vsync: true, fitScreen: true);
            window.Connect();
            new MainLoop(window).Run();
        }
        catch (StartupException)
        {
            // Without a display or a font there is no window to say it in; standard error has said it.
        }
    }

    /// <summary>Starts the game, or says why the data folder stands in the way.</summary>
    private static StartupProblem? Start(LaunchOptions options)
    {
        try
        {
            Launcher.Start(options);
            return null;
        }
        catch (DataFolderInUseException used)
        {
            return new("StartupFolderInUse", used.Folder);
        }
        catch (DataUnreadableException unread)
        {
            return Refusals.Problem("StartupDataUnreadable", unread.Folder, unread.InnerException ?? unread);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return LeadsBackToItself(options.DataFolder)
                ? new("StartupFolderLinkLoop", options.DataFolder)
                : Refusals.Problem("StartupFolderUnwritable", options.DataFolder, failure);
        }
        catch (ArgumentException) when (Scenes.Names.Count > 0 && !Scenes.Exists(options.Scene))
        {
            throw NoSuchScene(options.Scene);
        }
    }

    private static StartupException NoSuchScene(string scene) => new("StartupNoSuchScene", scene);

    /// <summary>Whether the folder, or one above it, is a symbolic link that ends in a loop, which no folder can be made at.</summary>
    private static bool LeadsBackToItself(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            var entry = new FileInfo(path);
            if (entry.LinkTarget is null)
                continue;
            try
            {
                entry.ResolveLinkTarget(returnFinalTarget: true);
            }
            catch (IOException)
            {
                return true;
            }
        }
        return false;
    }
}

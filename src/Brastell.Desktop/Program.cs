using Brastell.Content;

namespace Brastell.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var commandLine = new CommandLine(arguments);
            if (commandLine.WantsHelp)
                commandLine.PrintHelp();
            else if (commandLine.WantsSceneList)
                ListScenes();
            else
                Play(commandLine.ToLaunchOptions(), commandLine.FontFile);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void ListScenes()
    {
        GameContent.Register();
        foreach (var name in Scenes.Names.Order(StringComparer.Ordinal))
            Console.WriteLine(name);
    }

    private static void Play(LaunchOptions options, string? fontFile)
    {
        Start(options);
        SystemFont.Provide(fontFile);
        using var window = new GameWindow(options.Width, options.Height, vsync: true);
        window.Connect();
        using var speakers = Speakers.Open();
        new MainLoop(window).Run();
        Runtime.End();
    }

    private static void Start(LaunchOptions options)
    {
        if (string.IsNullOrWhiteSpace(options.DataFolder))
            throw new StartupException("--data takes the path of a folder.");
        try
        {
            Launcher.Start(options);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder \"{options.DataFolder}\" cannot be written: {failure.Message}");
        }
        catch (ArgumentException) when (Scenes.Names.Count > 0 && !Scenes.Exists(options.Scene))
        {
            throw new StartupException($"There is no scene named \"{options.Scene}\". See --list-scenes.");
        }
    }
}

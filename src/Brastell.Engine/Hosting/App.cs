namespace Brastell.Engine;

/// <summary>What the game knows of the program that it runs in, and what it can ask of it.</summary>
public static class App
{
    private const int DefaultFrameRate = 60;

    private static readonly Dictionary<Type, object> Services = [];
    private static readonly Queue<Action> Posted = new();

    static App() => Statics.ResetWith(() =>
    {
        Services.Clear();
        Posted.Clear();
        FrameRate = DefaultFrameRate;
        TestKeys = false;
        IsPaused = false;
        QuitRequested = false;
    });

    /// <summary>The folder that holds everything the game writes.</summary>
    public static string DataFolder { get; internal set; } = "";

    /// <summary>Frames per second that the game asks for; 0 or less asks for the default. Some damage is dealt per frame.</summary>
    public static int FrameRate { get; set => field = value > 0 ? value : DefaultFrameRate; } = DefaultFrameRate;

    /// <summary>Whether developer aids may show.</summary>
    public static bool TestKeys { get; set; }

    /// <summary>Whether the window is minimised.</summary>
    public static bool IsPaused { get; internal set; }

    public static bool QuitRequested { get; private set; }

    public static string DataPath(string fileName) => Path.Join(DataFolder, fileName);

    /// <summary>Closes the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Supplies the implementation of an interface that the engine or the game declares.</summary>
    public static void Provide<T>(T service) where T : class => Services[typeof(T)] = service;

    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public static T? FindService<T>() where T : class => Services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Makes a call at the start of the next frame, whatever the time scale or the scene. For services that answer later.</summary>
    public static void Post(Action call) => Posted.Enqueue(call);

    internal static void DeliverPosted()
    {
        for (var left = Posted.Count; left > 0; left--)
            Log.Guard(Posted.Dequeue(), "A posted call");
    }
}

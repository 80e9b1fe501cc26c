namespace Brastell.Engine;

/// <summary>The scenes that exist by name, those that are loaded, and searches across them.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Scene>> Builders = [];
    private static readonly List<Scene> Running = [];
    private static readonly List<SceneLoad> Loads = [];

    static Scenes()
    {
        Reset();
        Statics.ResetWith(Reset);
    }

    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    /// <summary>The running scenes in load order, and last the one that holds persistent nodes.</summary>
    public static IReadOnlyList<Scene> Loaded => Running;

    /// <summary>The scene that receives new root nodes and supplies sky, fog and ambient light.</summary>
    public static Scene Active { get; set; } = null!;

    internal static Scene Persistent { get; private set; } = null!;

    /// <param name="build">Fills the scene. Nothing in it runs before it is whole.</param>
    public static void Register(string name, Action<Scene> build) => Builders.Add(name, build);

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>The running scene of that name, if there is one.</summary>
    public static Scene? Named(string name) => Running.Find(scene => scene.Name == name);

    /// <summary>
    /// At the start of the next frame, destroys all that does not persist and loads this scene in its place. A held one is built
    /// beside the others, and replaces them only once it is released.
    /// </summary>
    public static SceneLoad Load(string name, bool held = false) => Request(name, replacesAll: true, held);

    /// <summary>Loads a scene beside the others. A held one is built, but creates nothing until it is released.</summary>
    public static SceneLoad LoadAdditive(string name, bool held = false) => Request(name, replacesAll: false, held);

    /// <summary>Moves every node of one scene into another, undisturbed, and drops the empty scene.</summary>
    public static void Merge(Scene source, Scene destination)
    {
        if (source == destination)
            return;
        foreach (var root in source.RootList.ToArray())
            destination.Add(root);
        if (Active == source)
            Active = destination;
        Unload(source);
    }

    public static void Unload(Scene scene)
    {
        scene.DestroyNodes();
        scene.IsRunning = false;
        Running.Remove(scene);
        if (Active == scene)
            Active = Running[0];
    }

    /// <summary>The first active node of that name in any scene. A path, "Parent/Child", goes on from such a node.</summary>
    public static Node? Find(string name)
    {
        var slash = name.IndexOf('/');
        if (slash < 0)
            return Search(name, static (node, wanted) => node.Name == wanted);
        var (head, rest) = (name[..slash], name[(slash + 1)..]);
        return Search((head, rest), static (node, path) => node.Name == path.head && node.Child(path.rest) is { ActiveInScene: true })?.Child(rest);
    }

    /// <summary>An active node that the scene is bound to have.</summary>
    public static Node Require(string name) => Find(name) ?? throw new InvalidOperationException($"No active node is named \"{name}\".");

    public static Node? FindWithTag(string tag) => Search(tag, static (node, wanted) => node.Tag == wanted);

    /// <summary>Every active node with the tag, appended to <paramref name="into"/> if one is given.</summary>
    public static List<Node> FindAllWithTag(string tag, List<Node>? into = null)
    {
        into ??= [];
        Search((tag, into), static (node, query) =>
        {
            if (node.Tag == query.tag)
                query.into.Add(node);
            return false;
        });
        return into;
    }

    /// <summary>The first such component on an active node.</summary>
    public static T? FindComponent<T>() where T : class => Search(0, static (node, _) => node.Get<T>() is not null)?.Get<T>();

    /// <summary>Every such component on an active node, appended to <paramref name="into"/> if one is given.</summary>
    public static List<T> FindComponents<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        Search(into, static (node, found) =>
        {
            node.GetAll(found);
            return false;
        });
        return into;
    }

    internal static void AdvanceLoads()
    {
        if (Loads.Count == 0)
            return;
        foreach (var load in Loads.ToArray())
        {
            try
            {
                if (Loads.Contains(load))
                    Advance(load);
            }
            catch (Exception exception)
            {
                Loads.Remove(load);
                Log.Exception(exception, $"Loading the scene \"{load.Scene.Name}\"");
            }
        }
    }

    private static void Advance(SceneLoad load)
    {
        if (load.Progress == 0f)
        {
            Builders[load.Scene.Name](load.Scene);
            load.Progress = SceneLoad.Ready;
        }
        if (load.IsHeld)
            return;

        Loads.Remove(load);
        if (load.ReplacesAll)
        {
            Loads.RemoveAll(static other => other.IsHeld); // Whoever would have released them is about to go.
            foreach (var scene in Running.FindAll(static scene => scene != Persistent))
                scene.DestroyNodes();
            Lifecycle.RunRemovals();
            while (Running[0] != Persistent)
                Unload(Running[0]);
            Active = load.Scene;
        }
        Preferences.FlushLater();
        Runtime.Storage.SettleLater();
        Log.Flush();
        Running.Insert(Running.Count - 1, load.Scene);
        load.Progress = 1f;
        load.Scene.Activate();
        SceneLoaded?.Invoke(load.Scene);
    }

    private static SceneLoad Request(string name, bool replacesAll, bool held)
    {
        if (!Exists(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        var load = new SceneLoad(new Scene(name), replacesAll, held);
        Loads.Add(load);
        return load;
    }

    private static Node? Search<TState>(TState state, Func<Node, TState, bool> stopAt)
    {
        foreach (var scene in Running)
        {
            foreach (var root in scene.RootList)
            {
                if (root.Search(state, stopAt) is { } found)
                    return found;
            }
        }
        return null;
    }

    private static void Reset()
    {
        Builders.Clear();
        Loads.Clear();
        Running.Clear();
        SceneLoaded = null;
        Active = new Scene("Untitled") { IsRunning = true };
        Persistent = new Scene("Persistent") { IsRunning = true };
        Running.AddRange(Active, Persistent);
    }
}

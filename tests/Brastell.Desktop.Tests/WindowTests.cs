using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brastell.Desktop.Tests;

/// <summary>A test that opens the real window.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber)
    {
        if (OperatingSystem.IsMacOS())
            Skip = "On macOS only the main thread may open a window.";
        else if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "There is no display; scripts/test supplies one.";
    }
}

/// <summary>The same, for a table of cases.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber) => Skip = new WindowFactAttribute().Skip;

    /// <summary>Why the Windows build cannot run it, if it cannot: there it is skipped with that reason.</summary>
    public string? NotOnWindows
    {
        get;
        set
        {
            field = value;
            if (OperatingSystem.IsWindows())
                Skip = value;
        }
    }
}

public sealed class WindowTests : EngineTest
{
    private const float FarDownTheStage = 30_000f;

    private static readonly Mesh Panel = new()
    {
        Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private readonly Camera camera;

    public WindowTests()
    {
        Scenes.Active.Add(Camera.MainNode(out camera)).Position = new(0f, 0f, FarDownTheStage - 12f);
        camera.Background = Color.Black;
    }

    [WindowFact]
    public void ThingsAppearWhereTheCameraSaysAndInTheRightOrder()
    {
        using var window = Open();
        var upperRight = AddPanel(5, 3, Flat(Color.Red));
        var mirrored = AddPanel(-5, 3, Flat(Color.Green));
        mirrored.LocalScale = new(-1f, 1f, 1f);
        var turnedAway = AddPanel(-5, -3, Flat(Color.White));
        turnedAway.EulerAngles = new(0f, 180f, 0f);
        var glass = AddPanel(0, 0, new(Shaders.Unlit) { Color = Color.Blue.WithAlpha(0.5f), Blend = Blend.Alpha });
        AddPanel(0, 0, new(Shaders.Unlit) { Color = Color.Red, Blend = Blend.Alpha }).Translate(Vector3.Forward);
        AddPanel(0, 0, Flat(Color.Green)).Translate(Vector3.Forward * 2f);
        var onAnotherLayer = AddPanel(5, -3, Flat(Color.White));
        onAnotherLayer.Layer = 5;
        camera.CullingMask = Layers.Mask(Layers.Default);

        var picture = Capture(window);

        AssertShows(Color.Red, picture, upperRight);
        AssertShows(Color.Green, picture, mirrored);
        AssertShows(Color.Black, picture, turnedAway);
        AssertShows(new(0.5f, 0f, 0.5f), picture, glass);
        AssertShows(Color.Black, picture, onAnotherLayer);
    }

    [WindowFact]
    public void SunAndFogShadeAModelAndOnlyWhatGlowsBlooms()
    {
        using var window = Open();
        var lit = AddPanel(-5, 0, new(Shaders.Lit) { Color = Color.Grey });
        var white = AddPanel(0, 0, Flat(Color.White.Scaled(0.9f)));
        var glowing = AddPanel(6, 0, Flat(Color.Red.Scaled(4f)));
        var inShade = At(Capture(window), lit.Position);
        Scenes.Active.Add(Light.Sun(0f, 0f, Color.White));
        var picture = Capture(window);

        Assert.True(At(picture, lit.Position).R > inShade.R + 0.25f, "The sunlit side is not brighter than the shaded one.");
        Assert.True(At(picture, glowing.Position + Vector3.Up * 1.3f).R > 0.15f, "What glows does not bloom.");
        Assert.True(At(picture, white.Position + Vector3.Up * 1.3f).R < 0.03f, "What does not glow blooms.");

        Scenes.Active.Fog = new(Color.Blue, Start: 1f, End: 5f);
        AssertShows(Color.Blue, Capture(window), lit);
    }

    [WindowFact]
    public void ACameraFillsARenderTextureThatOthersCanShowAndRead()
    {
        using var window = Open();
        var target = new RenderTexture(64, 64);
        Scenes.Active.Add("Spy", new(100f, 0f, FarDownTheStage - 2f)).Add(new Camera { Target = target, Background = Color.Blue, Depth = 9f });
        AddPanel(100, 1, Flat(Color.Green));
        var monitor = AddPanel(0, 0, new(Shaders.Unlit) { MainTexture = target });

        var picture = Capture(window);
        var copy = new RenderTexture(16, 16);
        IGraphics.Current.RunPass(new("Copy"), copy, target);
        var readBack = IGraphics.Current.ReadBack(copy);

        AssertAlike(Color.Green, At(picture, monitor.Position + Vector3.Up * 0.5f));
        AssertAlike(Color.Blue, At(picture, monitor.Position + Vector3.Down * 0.5f));
        AssertAlike(Color.Green, readBack[8, 12]);
        AssertAlike(Color.Blue, readBack[8, 3]);
    }

    [WindowFact]
    public void RepeatsAreOneCallAndAFrameLeavesNothingBehind()
    {
        using var window = Open();
        window.Draw();
        var (callsForNothing, assetsForNothing) = (window.DrawCalls, window.CachedAssets);
        AddCrowd();
        Capture(window);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        window.Draw();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(callsForNothing + 1, window.DrawCalls);

        Scenes.Register("Next", scene => scene.Add(Camera.MainNode(out _)));
        Scenes.Load("Next");
        Capture(window);
        GC.Collect();
        window.Draw();
        Assert.InRange(window.CachedAssets, 0, assetsForNothing);

        static void AddCrowd()
        {
            var (mesh, material) = (Panel.Copy(), new Material(Shaders.Lit) { MainTexture = Texture.Flat(Color.Red) });
            for (var i = 0; i < 100; i++)
                AddPanel(i * 0.1f - 5f, 0, material).Require<MeshRenderer>().Mesh = mesh;
        }
    }

    [WindowFact]
    public void EveryShaderCompilesAndAMissingOneIsReportedOnce()
    {
        using var window = Open();
        // A file that another one includes is no shader by itself.
        var assembly = typeof(GameWindow).Assembly;
        var files = assembly.GetManifestResourceNames().Where(file => file.EndsWith(".glsl", StringComparison.Ordinal))
            .ToDictionary(file => file, file => new StreamReader(assembly.GetManifestResourceStream(file)!).ReadToEnd());
        var shaders = files.Keys.Where(file => !files.Values.Any(text => text.Contains($"#include \"{file}\""))).ToArray();
        foreach (var file in shaders)
            AddPanel(0, 0, new(Path.GetFileNameWithoutExtension(file)));
        AddPanel(0, 0, new("Nonesuch"));

        Capture(window);
        Capture(window);

        Assert.Contains("Lit.glsl", shaders);
        Assert.Contains("Nonesuch", Assert.Single(LoggedExceptions));
        LoggedExceptions.Clear();
    }

    /// <summary>
    /// A card that makes no picture as large as the window, by its sides or by its memory: every target is fitted, and the
    /// picture stretched over it. The 3D view takes twice the memory of the window's own picture a pixel, and at 16384 pixels a
    /// side the software renderer made the one and not the other, so the lobby showed its screens over nothing.
    /// </summary>
    [WindowTheory(NotOnWindows = Systems.HangsUnderWine)]
    [InlineData(128, long.MaxValue)]
    [InlineData(16384, 128 * 128 * 4)]
    public void ACardThatCannotMakePicturesAsLargeAsTheWindowStillFillsIt(int side, long pictureBytes)
    {
        using var window = Open(new DrawingLimits(side, side, 16384, 16384, pictureBytes));
        var upperRight = AddPanel(5, 3, Flat(Color.Red));
        var lowerLeft = AddPanel(-5, -3, Flat(Color.Green));
        var target = new RenderTexture(1024, 1024);
        IGraphics.Current.RunPass(new("Copy"), target, Texture.Flat(Color.Blue));

        var picture = Capture(window);
        var readBack = IGraphics.Current.ReadBack(target);

        Assert.Equal((480, 270), (picture.Width, picture.Height));
        AssertShows(Color.Red, picture, upperRight);
        AssertShows(Color.Green, picture, lowerLeft);
        Assert.Equal((128, 128), (readBack.Width, readBack.Height));
        AssertAlike(Color.Blue, readBack[64, 64]);
    }

    /// <summary>A card that says it can make more than it does: what it refuses is made again smaller, not left blank.</summary>
    [WindowFact]
    public void APictureThatTheCardRefusesIsMadeSmallerAndDrawn()
    {
        using var window = Open();
        var card = DrawingLimits.Card;
        DrawingLimits.Card = card with { TextureSide = 1 << 17, RenderbufferSide = 1 << 17, ViewportWidth = 1 << 17 };
        try
        {
            var target = new RenderTexture(1 << 17, 16);
            Scenes.Active.Add("Spy", new(100f, 0f, FarDownTheStage - 2f)).Add(new Camera { Target = target, Background = Color.Blue, Depth = 9f });

            Capture(window);
            var readBack = IGraphics.Current.ReadBack(target);

            Assert.InRange(readBack.Width, 1, card.TextureSide);
            AssertAlike(Color.Blue, readBack[readBack.Width / 2, 0]);
        }
        finally
        {
            DrawingLimits.Card = card;
        }
    }

    /// <summary>Made larger than the card can draw, as a script can, the window crashed the software renderer within seconds.</summary>
    [WindowFact]
    public void AWindowMadeLargerThanTheCardCanDrawIsShrunkBeforeItIsDrawnOn()
    {
        using var window = Open(new DrawingLimits(16384, 16384, 640, 400));
        var upperRight = AddPanel(5, 3, Flat(Color.Red));
        Raylib_cs.Raylib.SetWindowSize(1200, 900);

        Capture(window);
        Screen.SetWindowSize(window.Size.Width, window.Size.Height); // As the main loop tells the game.
        var picture = Capture(window);

        Assert.Equal((640, 400), window.Size);
        Assert.Equal((640, 400), (picture.Width, picture.Height));
        AssertShows(Color.Red, picture, upperRight);
    }

    /// <summary>
    /// The driver asks the window's size once more as it is drawn on. A script that made the window larger than the card can
    /// draw in the moment between the game's look and the driver's handed the driver a size past its limits, and the software
    /// renderer crashed; the server now serves no other client until the picture has been sent. The script's resize is sent after
    /// the game's first look, and the second look waits until the server has either taken the request, as it does when nothing
    /// stops it, or gone to sleep with the request unread.
    /// </summary>
    [WindowFact]
    public void NoResizeComesBetweenTheLastLookAtTheWindowAndTheDrawingOnIt()
    {
        Assert.SkipWhen(Systems.OnWindows, Systems.OnlyX11);
        using var native = new NativeWindow(480, 270, vsync: false, new DrawingLimits(16384, 16384, 640, 400));
        using var client = new AnotherClient();
        var window = client.Find("Brastell");
        using (native.GrabServer())
        {
            Assert.True(native.Fits(), "A small window does not fit the card.");
            client.SendResize(window, 1200, 900);
            client.WaitUntilTheServerTakesItOrSleeps();

            Assert.True(native.Fits(), "The window was resized between the look at it and the drawing on it.");
        }
        client.Sync();
        Assert.False(native.Fits(), "The window made larger than the card can draw was taken as it was.");
    }

    /// <summary>
    /// The system's game-pad library, which the window library loads as each window opens and frees as it closes, is held by the game
    /// for the whole run: freed as a window closes, Wine's stops its polling thread under it, and now and then the process dies of it.
    /// </summary>
    [WindowFact]
    public void TheGamePadLibraryStaysLoadedOnceTheWindowHasClosed()
    {
        Assert.SkipUnless(Systems.OnWindows, Systems.OnlyWindows);
        for (var round = 0; round < 2; round++)
        {
            using (Open())
                Frames();
            Assert.True(GetModuleHandleW("xinput1_4.dll") != 0, $"The game-pad library was freed as window {round + 1} closed.");
        }
    }

    /// <summary>The title bar, the taskbar and the window switcher show the program's own icon, which the system's default stood in for.</summary>
    [WindowFact]
    public void TheWindowShowsTheProgramsIcon()
    {
        using var window = Open();
        if (Systems.OnWindows)
        {
            const uint GetIcon = 0x7F;
            var handle = WindowHandle();
            Assert.True(SendMessageW(handle, GetIcon, 0, 0) != 0, "The window has no small icon, for its title bar.");
            Assert.True(SendMessageW(handle, GetIcon, 1, 0) != 0, "The window has no large icon, for the taskbar and switching.");
            return;
        }
        using var client = new AnotherClient();
        var shown = client.Icons(client.Find("Brastell"));

        Assert.Equal(WindowIcon.Pictures.Select(picture => picture.Width), shown.Select(icon => icon.Width));
        foreach (var (icon, picture) in shown.Zip(WindowIcon.Pictures))
        {
            // The server has them top row first, each pixel as alpha, red, green and blue from the high byte down.
            var top = picture.Pixels.AsSpan((picture.Height - 1) * picture.Width, picture.Width).ToArray();
            Assert.Equal(top.Select(pixel => (uint)(pixel.A << 24 | pixel.R << 16 | pixel.G << 8 | pixel.B)), icon.Pixels.Take(picture.Width));
        }
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    private static extern nint GetModuleHandleW(string name);

    private static unsafe nint WindowHandle() => (nint)Raylib_cs.Raylib.GetWindowHandle();

    [DllImport("user32.dll")]
    private static extern nint SendMessageW(nint window, uint message, nint wParam, nint lParam);

    private static GameWindow Open(DrawingLimits? limits = null)
    {
        var window = new GameWindow(480, 270, limits: limits);
        window.Connect();
        return window;
    }

    private static Texture Capture(GameWindow window)
    {
        Frames();
        return window.Capture();
    }

    private static Material Flat(Color color) => new(Shaders.Unlit) { Color = color };

    private static Node AddPanel(float x, float y, Material material) =>
        Scenes.Active.Add("Panel", new(x, y, FarDownTheStage)).With(new MeshRenderer { Mesh = Panel, SharedMaterial = material });

    private static void AssertAlike(Color expected, Color actual) =>
        AssertNear(expected.ToVector4().AsVector3(), actual.ToVector4().AsVector3(), tolerance: 0.1f);

    private void AssertShows(Color expected, Texture picture, Node node) => AssertAlike(expected, At(picture, node.Position));

    private Color At(Texture picture, Vector3 place)
    {
        var point = camera.WorldToViewport(place);
        return picture[(int)(point.X * picture.Width), (int)(point.Y * picture.Height)];
    }
}

/// <summary>A script of its own on the display, as xdotool or a window manager would be.</summary>
internal sealed unsafe class AnotherClient : IDisposable
{
    private readonly nint display = XOpenDisplay(0);

    /// <summary>The top window of that title.</summary>
    public nuint Find(string title)
    {
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
            throw new InvalidOperationException("The display lists no windows.");
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (XFetchName(display, children[i], out var name) == 0)
                    continue;
                var found = Marshal.PtrToStringUTF8(name) == title;
                XFree(name);
                if (found)
                    return children[i];
            }
            throw new InvalidOperationException($"No window is called {title}.");
        }
        finally
        {
            XFree((nint)children);
        }
    }

    /// <summary>The pictures that a window hands the window manager and the taskbar as its icon, each its width and its pixels.</summary>
    public IReadOnlyList<(int Width, uint[] Pixels)> Icons(nuint window)
    {
        var icon = XInternAtom(display, "_NET_WM_ICON", 0);
        if (XGetWindowProperty(display, window, icon, 0, 1 << 22, 0, 0, out _, out var format, out var count, out _, out var data) != 0)
            throw new InvalidOperationException("The window's icon cannot be read.");
        try
        {
            // Each is its width, its height and its pixels, a C long each.
            var longs = new ReadOnlySpan<nint>((void*)data, format == 32 ? (int)count : 0);
            var icons = new List<(int, uint[])>();
            for (var at = 0; at + 2 <= longs.Length;)
            {
                var (width, height) = ((int)longs[at], (int)longs[at + 1]);
                icons.Add((width, longs.Slice(at + 2, width * height).ToArray().Select(pixel => (uint)pixel).ToArray()));
                at += 2 + width * height;
            }
            return icons;
        }
        finally
        {
            XFree(data);
        }
    }

    /// <summary>Sends the request at once, and does not wait for the server to serve it.</summary>
    public void SendResize(nuint window, uint width, uint height)
    {
        XResizeWindow(display, window, width, height);
        XFlush(display);
    }

    /// <summary>Waits until the server has served every request sent.</summary>
    public void Sync() => XSync(display, 0);

    /// <summary>
    /// Waits until the server has read what was sent, or is asleep waiting for its clients with it still unread in the connection,
    /// which it does only while it serves another client alone: asleep, it would have been woken by it. Both are seen in the
    /// system's own accounts: the bytes that the server has not yet read, and where the server's process sleeps.
    /// </summary>
    public void WaitUntilTheServerTakesItOrSleeps()
    {
        var connection = XConnectionNumber(display);
        var credentials = new int[3];
        var length = sizeof(int) * 3;
        if (getsockopt(connection, SocketLevel, PeerCredentials, credentials, ref length) != 0 || credentials[0] <= 0)
            throw new InvalidOperationException("The display is not on a local socket whose server this machine can see.");
        var sleeping = $"/proc/{credentials[0]}/wchan";
        for (var sure = Stopwatch.StartNew(); sure.Elapsed < TimeSpan.FromMinutes(1);)
        {
            if (ioctl(connection, UnreadBytesOfAConnection, out var unread) != 0)
                throw new InvalidOperationException("The connection's unread bytes cannot be counted.");
            if (unread == 0 || File.ReadAllText(sleeping) is "do_epoll_wait" or "ep_poll" or "do_select" or "do_sys_poll")
                return;
            Thread.Yield();
        }
        throw new InvalidOperationException("The server neither read the request nor went to sleep in a minute.");
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [DllImport("libX11.so.6")]
    private static extern int XFetchName(nint display, nuint window, out nint name);

    [DllImport("libX11.so.6")]
    private static extern void XFree(nint data);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint type, out nuint actualType, out int format, out nuint count, out nuint bytesAfter, out nint data);

    [DllImport("libX11.so.6")]
    private static extern void XResizeWindow(nint display, nuint window, uint width, uint height);

    [DllImport("libX11.so.6")]
    private static extern void XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern void XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XConnectionNumber(nint display);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint display);

    private const int SocketLevel = 1, PeerCredentials = 17, UnreadBytesOfAConnection = 0x5411;

    [DllImport("libc", SetLastError = true)]
    private static extern int getsockopt(int socket, int level, int option, int[] value, ref int length);

    [DllImport("libc", SetLastError = true)]
    private static extern int ioctl(int descriptor, ulong request, out int value);
}

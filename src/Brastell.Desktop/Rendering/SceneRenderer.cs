/*
 * Draw sorts the enabled cameras, shoots each render texture once and the window last, so the
 * window's cameras can show textures filled in the same frame. Shoot wipes a film, lets Expose put
 * the target's cameras on it from lowest depth to highest, and develops the film to its
 * destination. Render does the same for one camera on a target of the caller's choice. The draw
 * list, queue and effects list are refilled by each exposure, so one must end before the next
 * begins.
 */
namespace Brastell.Desktop;

/// <summary>Draws what the cameras see: first those that fill render textures, then those of the window.</summary>
internal sealed class SceneRenderer(Gpu gpu) : IGraphics, IDisposable
{
    private readonly DrawList list = new();
    private readonly DrawQueue queue = new(gpu);
    private readonly SkyPainter skyPainter = new(gpu);
    private readonly Film windowFilm = new(gpu, forWindow: true);
    private readonly GpuCache<RenderTexture, Film> textureFilms = new(_ => new(gpu, forWindow: false), Gpu.IdleFrames);
    private readonly List<Camera> cameras = [];
    private readonly List<ImageEffect> effects = [];

    public void Draw(Surface window)
    {
        SortCameras();
        for (var i = 0; i < cameras.Count; i++)
        {
            // A target is shot at the first camera that has it, and Shoot takes in the others:
            // with targets A, window, A, B, it runs at indices 0 and 3.
            if (cameras[i].Target is { } target && IsFirstOnItsTarget(i))
                Shoot(target, Load(target), gpu.TargetOf(target).Surface);
        }
        // The film follows the frame scale, not the window: at a scale of 0.5, a window of 1920 by
        // 1080 gets a film of 960 by 540.
        windowFilm.Resize(window.Size * FrameScaler.CurrentScale);
        Shoot(target: null, windowFilm, window);
        textureFilms.EndFrame();
    }

    public void RunPass(Material pass, RenderTexture target, Texture? source = null)
    {
        var surface = gpu.TargetOf(target).Surface;
        // This replaces the view that the last camera set. Expose sets its own before drawing, so
        // the order of passes and cameras does not matter to it.
        gpu.SetView(ViewUniforms.OfScreen(surface.Area));
        gpu.Pass(pass, surface, source is null ? null : gpu.Bind(source, 0));
    }

    public void Render(Camera camera, RenderTexture target)
    {
        var (usualTarget, film) = (camera.Target, Load(target));
        camera.Target = target; // The camera takes its aspect from it.
        Wipe(film, Color.Clear);
        Expose(camera, film);
        film.DevelopTo(gpu.TargetOf(target).Surface);
        camera.Target = usualTarget;
    }

    public Texture ReadBack(RenderTexture source)
    {
        var picture = gpu.TargetOf(source).Surface.Read();
        picture.Wrap = source.Wrap;
        return picture;
    }

    public void Dispose()
    {
        windowFilm.Dispose();
        textureFilms.Dispose();
        skyPainter.Dispose();
    }

    private static void Wipe(Film film, Color color)
    {
        film.Surface.Bind();
        Surface.Clear(color);
    }

    private Film Load(RenderTexture target)
    {
        var film = textureFilms[target];
        film.Resize(new(target.Width, target.Height));
        return film;
    }

    /// <summary>By depth, and those of one depth in the order in which they were enabled.</summary>
    private void SortCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var place = cameras.Count;
            // The strict comparison stops behind an equal depth: depths 1, 0, 1 come out as the
            // second camera, the first, the third.
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth)
                place--;
            cameras.Insert(place, Camera.All[i]);
        }
    }

    private bool IsFirstOnItsTarget(int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (cameras[i].Target == cameras[index].Target)
                return false;
        }
        return true;
    }

    private void Shoot(RenderTexture? target, Film film, Surface destination)
    {
        Wipe(film, target is null ? Color.Black : Color.Clear);
        foreach (var camera in cameras)
        {
            if (camera.Target == target && camera.Viewport is { Width: > 0f, Height: > 0f })
                Expose(camera, film);
        }
        film.DevelopTo(destination);
    }

    private void Expose(Camera camera, Film film)
    {
        list.Gather(camera);
        var sky = camera.Clear == ClearMode.Sky ? Scenes.Active.Sky : null;
        if (sky is not null)
            skyPainter.Prepare(sky);

        // Preparing the sky can leave another surface bound, so the film is bound only after it.
        film.Surface.Bind(camera.Viewport);
        // A camera that asks for a sky in a scene without one falls back to its background colour.
        Surface.Clear(sky is null && camera.Clear != ClearMode.Depth ? camera.Background : null);
        var pixelHeight = film.Surface.Height * camera.Viewport.Height;
        gpu.SetView(ViewUniforms.Of(camera, list, pixelHeight));
        queue.Prepare(list.Meshes, list.QuadBatches, Viewpoint.Of(camera, list, pixelHeight));
        // The sky fills only what the solids leave, so it comes after them, and before the rest,
        // which would otherwise be covered by it.
        queue.DrawSolids();
        if (sky is not null)
            skyPainter.Draw();
        queue.DrawRest();

        effects.Clear();
        // Effects run on this camera's finished picture, before a later camera of the same target
        // is exposed over it.
        foreach (var effect in camera.Node.GetAll(effects))
        {
            if (effect.IsRunning && effect.Pass is { } pass)
                film.Apply(pass);
        }
    }
}

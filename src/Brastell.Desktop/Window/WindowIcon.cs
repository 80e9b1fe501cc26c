using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Brastell.Desktop;

/// <summary>The program's icon, which the window shows in its title bar and the taskbar: the very pictures in the program file.</summary>
internal static unsafe class WindowIcon
{
    /// <summary>The name of the icon file among the program's resources.</summary>
    public const string Resource = "Brastell.ico";

    /// <summary>Every size of the icon, from the smallest, as the program file holds them.</summary>
    public static IReadOnlyList<Texture> Pictures => field ??= Load();

    /// <summary>Hands the window every size: the system picks the ones it draws, for the title bar, the taskbar and switching.</summary>
    public static void Set()
    {
        var pictures = Pictures;
        var images = stackalloc Image[pictures.Count];
        var rows = pictures.Select(TopRowFirst).ToArray();
        var pins = rows.Select(row => row.AsMemory().Pin()).ToArray();
        try
        {
            for (var i = 0; i < pictures.Count; i++)
            {
                images[i] = new Image
                {
                    Data = pins[i].Pointer,
                    Width = pictures[i].Width,
                    Height = pictures[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            // The library copies the pixels.
            Raylib.SetWindowIcons(images, pictures.Count);
        }
        finally
        {
            foreach (var pin in pins)
                pin.Dispose();
        }
    }

    private static IReadOnlyList<Texture> Load()
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidOperationException($"The program lacks its icon, {Resource}.");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return IconFile.Read(bytes.ToArray());
    }

    private static Rgba[] TopRowFirst(Texture picture)
    {
        var rows = new Rgba[picture.Pixels.Length];
        for (var y = 0; y < picture.Height; y++)
            picture.Pixels.AsSpan(y * picture.Width, picture.Width).CopyTo(rows.AsSpan((picture.Height - 1 - y) * picture.Width));
        return rows;
    }
}

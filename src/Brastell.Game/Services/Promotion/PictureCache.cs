namespace Brastell.Game;

/// <summary>Downloads pictures, and keeps on disk those that turned out to be pictures.</summary>
public static class PictureCache
{
    /// <param name="address">Without ".png".</param>
    /// <param name="name">What it is kept under; null, or one that is not plain, keeps nothing.</param>
    /// <param name="show">Not called if the picture cannot be had.</param>
    public static IEnumerator<Wait> Fetch(string? address, string? name, int attempts, Action<Sprite> show)
    {
        var path = name is not null && SafeFile.IsPlainName(name) ? App.DataPath(Path.Join("cache", name + ".png")) : null;
        var picture = SafeFile.Exists(path) ? Cached(path) : null;
        for (var attempt = 0; picture is null && attempt < attempts; attempt++)
        {
            var request = Platform.Fetch(address + ".png");
            yield return request.Done;
            picture = request.Bytes is { } bytes ? Guarded(() => Png.Decode(bytes)) : null;
            // Handed on to the writer: the panel may open in the middle of the lobby, and nothing waits for the picture to be kept.
            if (picture is { } downloaded && path is not null)
                SafeFile.WriteLater(path, Png.Encode(downloaded));
        }
        if (picture is not null)
            show(new Sprite(picture));
    }

    /// <summary>A kept file that is no picture is dropped, so that it is downloaded again rather than tried at every start.</summary>
    private static Texture? Cached(string path)
    {
        var picture = Guarded(() => Png.Decode(SafeFile.ReadAllBytes(path)));
        if (picture is null)
            Guarded(() => Forget(path));
        return picture;
    }

    private static Texture? Forget(string path)
    {
        SafeFile.Delete(path);
        return null;
    }

    private static Texture? Guarded(Func<Texture?> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"A promotion picture could not be read or kept: {failure.Message}");
            return null;
        }
    }
}

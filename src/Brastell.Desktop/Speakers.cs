using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brastell.Desktop;

/// <summary>The sound device. It pulls from the engine's mixer on a thread of its own, so a slow frame never breaks the sound.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private readonly AudioStream stream;

    private Speakers()
    {
        Audio.Mixer = new();
        stream = Raylib.LoadAudioStream(Audio.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Call after <see cref="Runtime.Begin"/>. Without a device it returns null, and the game plays on in silence.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new();
        Log.Info("There is no sound device: the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Audio.Mixer = null;
    }

    /// <summary>Linux's sound library prints a screenful of errors while it looks for a card that is not there.</summary>
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
            return;
        var setErrorHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export;
        setErrorHandler(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frameCount)
    {
        var frames = new Span<Vector2>(buffer, (int)frameCount);
        if (Audio.Mixer is { } mixer)
            mixer.Render(frames);
        else
            frames.Clear();
    }
}

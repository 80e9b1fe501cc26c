namespace Brastell.Engine;

/// <summary>A manager that others reach through a static <see cref="instance"/>. The newest one created wins.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? newest;

    static Singleton() => Statics.ResetWith(() => newest = null);

    /// <summary>The manager, from just before its <c>OnCreate</c> until it is destroyed; null in scenes that have none.</summary>
    public static T? instance => newest.Live();

    /// <summary>The manager, for callers that cannot work without it.</summary>
    public static T Required => instance ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    private protected sealed override void BeforeCreate() => newest = (T)this;
}

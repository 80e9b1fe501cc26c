namespace Brastell.Engine;

/// <summary>A scene on its way in. Loads advance at the start of a frame, in the order that they were asked for.</summary>
public sealed class SceneLoad : IShared
{
    /// <summary>Where <see cref="Progress"/> stops while the scene is built but held.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene, bool replacesAll, bool held)
    {
        Scene = scene;
        ReplacesAll = replacesAll;
        IsHeld = held;
    }

    public Scene Scene { get; }

    /// <summary>0, then <see cref="Ready"/> once it is built, then 1 once it runs.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;

    public bool IsHeld { get; private set; }

    internal bool ReplacesAll { get; }

    /// <summary>Lets a held scene come to life at the start of the next frame.</summary>
    public void Release() => IsHeld = false;
}

using System.Diagnostics.CodeAnalysis;

namespace Brastell.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>True from the moment of <see cref="Destroy()"/>. Plain fields stay readable.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Disables at once and leaves every query; <c>OnDestroy</c> follows at the frame's end.</summary>
    public abstract void Destroy();

    /// <summary>Destroys after a span of game time, whether or not it is active by then.</summary>
    public void Destroy(float afterSeconds) => Scheduler.DestroyLater(this, afterSeconds);
}

public static class EntityExtensions
{
    /// <summary>The one way to read a stored reference: null if it is missing or destroyed.</summary>
    public static T? Live<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    /// <summary><see cref="Live"/> as a condition that the compiler's null analysis can follow.</summary>
    public static bool IsLive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}

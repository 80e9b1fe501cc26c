namespace Brastell.Game;

/// <summary>A scene's one manager of some side of capital ships.</summary>
public abstract class GloballyAccessed<T> : Singleton<T> where T : GloballyAccessed<T>
{
    public static T? GlobalAccess => instance;
}

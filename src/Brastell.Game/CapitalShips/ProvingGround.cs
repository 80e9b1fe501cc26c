namespace Brastell.Game;

/// <summary>While one is running, capital ships fight each other although there is no stage.</summary>
public sealed class ProvingGround : Singleton<ProvingGround>
{
    public static bool IsOpen => instance is { IsRunning: true };
}

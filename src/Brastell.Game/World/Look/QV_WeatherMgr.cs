namespace Brastell.Game;

/// <summary>Switches on the stage's weather.</summary>
public sealed class QV_WeatherMgr : Component
{
    public const int Clear = -1;

    public Node[] WeatherObj = [];

    /// <summary>By stage, from the first: an index into <see cref="WeatherObj"/>, or <see cref="Clear"/>.</summary>
    public int[] WeatherID = [];

    protected override void OnStart() => WeatherInit();

    public void WeatherInit() => WeatherObj.ShowOnly(WeatherID[Switches.Stage - 1]);
}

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

/// <summary>Switches on the stage's light rig.</summary>
public sealed class QV_LightSelMgr : Component
{
    /// <summary>By stage number, so the first belongs to no stage.</summary>
    public Node[] Lights = [];

    protected override void OnStart() => Lights.ShowOnly(Switches.Stage);
}

internal static class Switches
{
    /// <summary>A world that is opened by itself, without a battle, shows the stage that the player last chose.</summary>
    public static int Stage => QV_GameController.instance?._stageLevel ?? ProgressKeys.CurrentStage;

    public static void ShowOnly(this IReadOnlyList<Node> choices, int chosen)
    {
        for (var i = 0; i < choices.Count; i++)
            choices[i].Active = i == chosen;
    }
}

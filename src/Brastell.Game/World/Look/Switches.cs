namespace Brastell.Game;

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

namespace Brastell.Game;

/// <summary>Keeps ground under the camera by moving the hindmost of four tiles to the front.</summary>
public sealed class QV_RepeatTerrain : Component
{
    /// <summary>The child of the stage controller that carries this and <see cref="QV_RepeatIslands"/>.</summary>
    public const string NodeName = "RepeatTerrain";

    public const int Tiles = 4;

    private const float Lead = 500f;
    private const float StartAreaSeconds = 15f;

    /// <summary>In order along z.</summary>
    public Node[] RTerrains = [];

    /// <summary>The length of all four together.</summary>
    public int zLength = 2036;

    /// <summary>The start area, which is hidden once it is far behind.</summary>
    public Node? beltObj, domeObj;

    private int prevWave;

    protected override void OnStart()
    {
        // The tiles come with the terrain scene, and so does this; the controller looks for it among its own children.
        if (QV_GameController.instance is { } stage)
            Node.SetParent(stage.Node);
        StageReplayStart();
        if (beltObj is not null)
            Run(BeltDelayedOff(StartAreaSeconds));
    }

    protected override void OnFrame()
    {
        if (QV_GameController.instance is not { } stage)
            return;
        var currWave = (int)((stage.cameraMover.Node.Position.Z + Lead) / ((float)zLength / Tiles));
        for (; prevWave < currWave; prevWave++)
            RTerrains[prevWave % Tiles].Position += Vector3.UnitZ * zLength;
    }

    public void StageReplayStart() => prevWave = QV_GameController.instance?.currWave ?? prevWave;

    private IEnumerator<Wait> BeltDelayedOff(float sec)
    {
        yield return Wait.Seconds(sec);
        beltObj.Live()?.Active = false;
        domeObj.Live()?.Active = false;
    }
}

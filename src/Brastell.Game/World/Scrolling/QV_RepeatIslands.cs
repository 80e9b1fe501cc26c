namespace Brastell.Game;

/// <summary>Moves a set of landmarks on ahead of the camera, now to one side and now to the other, and the fleet in longer strides.</summary>
public sealed class QV_RepeatIslands : Component
{
    public const float SideShift = 350f;

    /// <summary>Only the first is moved.</summary>
    public Node[] RTerrains = [];

    public bool isLShift = true;

    /// <summary>Four times the length of a step, and four times the distance at which the first is taken.</summary>
    public int zLength = 10000, zOffset = 3000;

    public QV_ShipsController? mShipsCont;

    /// <summary>Switched off and on at each jump, which starts the fleet afresh.</summary>
    public Node? mShips;

    /// <summary>How far the camera flies between the fleet's jumps.</summary>
    public float shiftZLenth = 10000f;

    /// <summary>How far short of its next jump the fleet is put.</summary>
    public float initShift = 3500f;

    private Vector3 home;
    private int prevWave;
    private float condZLen;

    protected override void OnStart()
    {
        condZLen = shiftZLenth;
        StageReplayStart();
    }

    protected override void OnFrame()
    {
        if (QV_GameController.instance is not { } stage)
            return;
        var camPosZ = stage.cameraMover.Node.Position.Z;
        MoveIslands(camPosZ);
        if (camPosZ > condZLen)
            MoveFleet();
    }

    public void StageReplayStart()
    {
        home = RTerrains[0].Position;
        prevWave = QV_GameController.instance?.currWave ?? prevWave;
    }

    private void MoveIslands(float camPosZ)
    {
        var (zLen, zOff) = (zLength / 4, zOffset / 4);
        var currWave = Math.Max((int)((camPosZ + zLen - zOff) / zLen), 0);
        if (currWave == prevWave)
            return;
        prevWave = currWave;
        var shift = isLShift && currWave % 2 == 0 ? SideShift : 0f;
        RTerrains[0].Position = new(home.X - shift, RTerrains[0].Position.Y, home.Z + zLen * currWave);
    }

    private void MoveFleet()
    {
        condZLen += shiftZLenth;
        mShipsCont?.OnPosisionZshift(condZLen - initShift);
        mShips?.Active = false;
        mShips?.Active = true;
    }
}

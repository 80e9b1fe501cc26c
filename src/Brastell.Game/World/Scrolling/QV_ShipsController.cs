namespace Brastell.Game;

/// <summary>The fleet on the sea. Later stages have more ships, which fire larger salvos.</summary>
public sealed class QV_ShipsController : Component
{
    private const int SmallShipMissiles = 1;
    private static readonly int[] middleMissileNum = [4, 5, 6, 7, 8, 9, 10];

    /// <summary>By stage; an X for each ship that sails.</summary>
    private static readonly string[] isSmallShipActive =
        ["X..X..X..X.", "X.XX..XX.X.", "XX.XX.X.XX.", "X.XXX.XX.X.", "XX.X.XX.XXX", "XX.XX.XX.XX", "XXXXXXXXXXX"];

    private static readonly string[] isMiddleShipActive = [".X.X", ".X.X", "X.XX", "X.XX", "XXXX", "XXXX", "XXXX"];

    /// <summary>Eleven at most.</summary>
    public Node[] mSmallShips = [];

    /// <summary>Four at most.</summary>
    public Node[] mMiddleShips = [];

    public QV_MultiMissileShipBoss[] mSmallShipMultiMissiles = [], mMiddleShipMultiMissiles = [];

    /// <summary>The small ships fire twice as many.</summary>
    public bool isDouble;

    private Vector3 initPos;

    protected override void OnCreate() => initPos = Node.Position;

    protected override void OnStart()
    {
        var row = (QV_GameController.instance?._stageLevel ?? 1) - 1;
        Muster(mSmallShips, isSmallShipActive[row], mSmallShipMultiMissiles, SmallShipMissiles * (isDouble ? 2 : 1));
        Muster(mMiddleShips, isMiddleShipActive[row], mMiddleShipMultiMissiles, middleMissileNum[row]);
    }

    public void OnPosisionZshift(float z) => Node.Position = initPos + Vector3.UnitZ * z;

    private static void Muster(Node[] ships, string sailing, QV_MultiMissileShipBoss[] launchers, int missiles)
    {
        foreach (var launcher in launchers)
            launcher.missileNum = missiles;
        for (var i = 0; i < ships.Length; i++)
            ships[i].Active = sailing[i] == 'X';
    }
}

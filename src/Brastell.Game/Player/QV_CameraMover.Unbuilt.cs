/*
 * Keeps scrolling and boss settings as fields; StageReplayInit changes none of them.
 */
namespace Brastell.Game;

public partial class QV_CameraMover : Singleton<QV_CameraMover>
{
    public float scrollSpeed;
    public Node? bossT;
    public bool isRotStop;

    public void StageReplayInit() { }
}

namespace Brastell.Game;

/// <summary>What all that flies through a stage asks of it. In a scene without a stage, each has a harmless answer.</summary>
public static class Battlefield
{
    /// <summary>How far the view has scrolled.</summary>
    public static float CameraZ => QV_CameraMover.instance?.Node.Position.Z ?? 0f;

    public static Node? Player => QV_GameController.instance?.playerT;

    public static bool IsOffScreen(Vector3 position) => ScreenEdges.IsBeyond(position);
}

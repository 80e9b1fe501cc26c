namespace Brastell.Game;

/// <summary>The test by which things that have left the view go back to their pools.</summary>
public static class ScreenEdges
{
    /// <summary>Whether a place is off either side of the screen, or more than so many pixels below or above it.</summary>
    public static bool IsBeyond(Vector3 position, float below = 0f, float above = 0f)
    {
        if (Camera.Main is not { } camera)
            return false;
        var seen = camera.WorldToScreen(position);
        return seen.Z < 0f || seen.X < 0f || seen.X > Screen.Width || seen.Y < -below || seen.Y > Screen.Height + above;
    }

    /// <summary>Parks something that chain lightning may be aimed at.</summary>
    public static void Retire(Node node)
    {
        QV_PlayerSkillMgr.instance?.UpdateChainLgtList(node);
        node.Active = false;
    }
}

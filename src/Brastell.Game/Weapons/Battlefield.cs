using System.Diagnostics.CodeAnalysis;

namespace Brastell.Game;

/// <summary>What all that flies through a stage asks of it. In a scene without a stage, each has a harmless answer.</summary>
public static class Battlefield
{
    /// <summary>How far the view has scrolled.</summary>
    public static float CameraZ => QV_CameraMover.instance?.Node.Position.Z ?? 0f;

    public static Node? Player => QV_GameController.instance?.playerT;

    public static bool IsInBattle => QV_GameController.instance is { isBattleState: true };

    /// <summary>The unit or bullet that a collider's node belongs to. A hit zone hangs two levels below it.</summary>
    public static Node OwnerOf(Node collider) => collider is { Name: "Collider", Parent.Parent: { } owner } ? owner : collider;

    /// <summary>Whether a target is still there to be shot at. A dead piece of a capital ship stays active.</summary>
    public static bool IsAlive([NotNullWhen(true)] Node? target) =>
        target is { ActiveInScene: true } && target.Get<TRELK_DamageCatcher>() is not { Alive: false };

    public static bool IsOffScreen(Vector3 position) => ScreenEdges.IsBeyond(position);
}

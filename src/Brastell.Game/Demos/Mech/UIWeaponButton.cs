namespace Brastell.Game;

/// <summary>A pad that mounts its weapon on the hardpoint, in place of whatever was there.</summary>
public sealed class UIWeaponButton : Component, IObjectClick
{
    public Template? Weapon;
    public Node? Hardpoint;

    /// <summary>Not used: the weapon goes where the hardpoint is.</summary>
    public Node? HardPointPos;

    public void OnObjectClick()
    {
        if (Hardpoint.Live() is not { } hardpoint)
            return;
        hardpoint.DestroyChildren();
        Weapon?.Spawn(hardpoint.Position, hardpoint.Rotation, hardpoint);
    }
}

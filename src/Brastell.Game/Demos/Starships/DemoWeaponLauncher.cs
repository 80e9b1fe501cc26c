namespace Brastell.Game;

public enum WeaponTypes { Rocket, Torpedo }

/// <summary>Fires starship rockets or torpedoes at a ship, from high above it and from far below in turn.</summary>
public sealed class DemoWeaponLauncher : GloballyAccessed<DemoWeaponLauncher>
{
    private const float Height = 100f;
    private const float VolleySpread = 4f;
    private const float Damage = 10f;

    /// <summary>Changes sides after every shot.</summary>
    public bool CyclePosition = true;
    public WeaponTypes WeaponType;
    public Template? RocketPrefab;
    public Template? TorpedoPrefab;

    protected override void OnStart()
    {
        if (CyclePosition)
            Node.Position = Node.Position with { Y = Height };
    }

    public void FireWeapon(Node targetIn)
    {
        if (WeaponType == WeaponTypes.Torpedo)
            FireTorpedo(targetIn);
        else
            FireRocket(targetIn);
    }

    public void FireRocket(Node targetIn) => Fire(RocketPrefab, targetIn, "Rocket");

    public void FireTorpedo(Node targetIn) => Fire(TorpedoPrefab, targetIn, "Torpedo");

    public void CycleWeaponLauncherPos() => Node.Position = Node.Position with { Y = Node.Position.Y > 0f ? -Height : Height };

    /// <summary>Aims at the target or one of the parts under it, drawn at random.</summary>
    private void Fire(Template? prefab, Node targetIn, string kind)
    {
        var parts = targetIn.Tree().ToList();
        var aim = parts[Dice.Game.Range(0, parts.Count)];
        Log.Info($"Firing {kind} at {targetIn.Name}");
        if (prefab is not null)
        {
            var shot = prefab.Spawn(Node.Position, Node.Rotation);
            shot.Name = $"{kind}_0001";
            shot.Get<GNXRocket>()?.Fire(Node, aim, true, Node.Position, VolleySpread, Damage);
        }
        if (CyclePosition)
            CycleWeaponLauncherPos();
    }
}

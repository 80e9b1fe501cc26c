namespace Brastell.Game;

/// <summary>Plain hit points for a starship, gate or dock, on its root. When they run out it becomes a wreck.</summary>
public sealed class StarshipHealth : Component, IDamageMessage
{
    private const float MenuEdge = 120f;

    public float HealthMAX = 100f;

    /// <summary>A ship that flies past a menu, and is removed once it is out of sight.</summary>
    public bool MainMenuShip;

    public float Health { get; private set; } = 100f;

    /// <summary>False once the health has fallen below 0. Exactly 0 is still alive.</summary>
    public bool Alive { get; private set; } = true;

    protected override void OnStart() => SetupStarshipHealth(HealthMAX);

    protected override void OnFrame()
    {
        if (MainMenuShip && Node.Position.Z > MenuEdge)
        {
            Node.Destroy();
        }
        else if (!Alive && Node.GetInChildren<GenerateDebrisOnDestroy>() is { DebrisModelGenerated: false } debrisScript)
        {
            debrisScript.DestroyStarship();
            Enabled = false;
        }
    }

    public void SetupStarshipHealth(float healthMax)
    {
        Health = healthMax;
        HealthMAX = healthMax;
        Alive = true;
    }

    /// <summary>A negative amount heals, even beyond the maximum.</summary>
    public void Damage(float damage)
    {
        Health -= damage;
        if (Health < 0f)
        {
            Health = 0f;
            Alive = false;
        }
    }

    public void TakeDamage(float damage) => Damage(damage);
}

namespace Brastell.Game;

/// <summary>A hit zone that passes its damage to the unit two levels above it.</summary>
public sealed class QV_Child_OnTriggerEnter : Component
{
    private QV_ContactForEnemy? Unit => Node.Parent?.Parent?.Get<QV_ContactForEnemy>();

    public void HpDown(int damage) => Unit?.HpDown(damage);

    public int GetHP() => Unit?.GetHP() ?? 0;
}

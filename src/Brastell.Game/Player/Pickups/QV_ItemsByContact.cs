/*
 * Handles a pickup in two stages. Contact with the ship's range saves the collider and starts the
 * move to the player; ReachAtPlayer then finds the ship through that collider, pays out by kind
 * and switches the pickup off. The contact must therefore come first, or nothing is paid.
 */
namespace Brastell.Game;

public enum PickupKind { Health, PowerUp, Star, Shield, Missiles, Gold }

/// <summary>A pickup. The ship's range catches it, its mover brings it in, and it pays out on arrival.</summary>
public sealed class QV_ItemsByContact : Component
{
    private const int HealthPerStage = 500;
    private const int ShieldPerStage = 100;

    public PickupKind typeOfPattern;

    /// <summary>How many stars or how much gold it is worth.</summary>
    public int num = 1;

    /// <summary>Shown where it is caught.</summary>
    public Template? contactEffect;

    private Collider? saveOther;

    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.OtherNode.Tag != Tags.PlayerRange)
            return;
        saveOther = contact.Other;
        contactEffect?.Spawn(Node.Position, Node.Rotation);
        // A value outside the six kinds is switched off at once and pays nothing.
        if (typeOfPattern is >= PickupKind.Health and <= PickupKind.Gold)
            Node.Require<QV_Mover>().isMoveToPlayer = true;
        else
            Node.Active = false;
    }

    /// <summary>
    /// If the saved collider is gone or has no ship above it, the pickup still sounds and
    /// disappears, but without a reward.
    /// </summary>
    public void ReachAtPlayer()
    {
        Node.Get<QV_SoundEffectPlay>()?.OnSoundSfx();
        if (saveOther.Live()?.Node.GetInParents<QV_PlayerController>() is { } ship)
            GiveTo(ship, QV_GameController.Required);
        Node.Active = false;
    }

    /// <summary>
    /// Only the term is translated; the text before it is shown as it is.
    /// </summary>
    private static void Announce(string term, int colorIndex, string before = "") =>
        QV_UIMgr.instance?.ShowItemTextFloat(before + Terms.Translate(term), colorIndex);

    private void GiveTo(QV_PlayerController ship, QV_GameController stage)
    {
        switch (typeOfPattern)
        {
            case PickupKind.Health:
                // At stage level 3 this gives 1500, announced as "+1500" and the translated term.
                var hpRecovery = HealthPerStage * stage._stageLevel;
                ship.HpRecovery(hpRecovery);
                Announce(" HP", 0, before: $"+{hpRecovery}");
                break;
            case PickupKind.PowerUp:
                ship.AttackPowerUp();
                Announce("+Power Up", 1);
                break;
            case PickupKind.Star:
                ship.StarEffect();
                stage.IncStar(num);
                break;
            case PickupKind.Shield:
                // Shield strength follows _contStageLevel, not the _stageLevel that health uses.
                ship.ActiveShield(true, ShieldPerStage * stage._contStageLevel);
                Announce("+Shield", 2);
                break;
            case PickupKind.Missiles:
                ship.BombUp(1);
                Announce("+Missiles", 3);
                break;
            case PickupKind.Gold:
                stage.IncGold(num);
                break;
        }
    }
}

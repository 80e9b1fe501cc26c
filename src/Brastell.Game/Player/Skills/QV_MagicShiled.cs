namespace Brastell.Game;

/// <summary>Dresses the raised defence shield in the looks of the equipped shield cards.</summary>
public sealed class QV_MagicShiled : Component
{
    public Node[] MagicShield_Set = [];

    /// <summary>A place in the set, from 1; 0 for no card.</summary>
    public int magicShield_L, magicShield_R;

    protected override void OnEnable() => SetMagicShield();

    public void SetMagicShield()
    {
        for (var number = 1; number <= MagicShield_Set.Length; number++)
            MagicShield_Set[number - 1].Active = number == magicShield_L || number == magicShield_R;
    }
}

namespace Brastell.Game;

/// <summary>One entry of the side-weapon list: the weapon's name and stars, and on which side the hangar ship carries it.</summary>
public sealed class QV_SideWeaponItemSlot : Component
{
    private static readonly Dictionary<QV_PlayerSideWeapon, (string Name, int Stars)> Weapons = new()
    {
        [QV_PlayerSideWeapon.MachineGun] = ("머신건", 1),
        [QV_PlayerSideWeapon.MissilePod] = ("미사일Pod", 2),
        [QV_PlayerSideWeapon.RailGun] = ("레일건", 3),
        [QV_PlayerSideWeapon.LaserCannon] = ("레이저캐논", 2),
    };

    public int itemID;
    public QV_PlayerSideWeapon slotWeaponType;
    public Label nameTxt = null!;
    public Node[] star = [];
    public int starNum;
    public bool installed, isLeft;

    /// <summary>Says on which side it is fitted; the scene writes it, the entry's own operations leave it.</summary>
    public Label? install_Text;

    /// <summary>The weapon's picture, which its dialog shows too.</summary>
    public Image? icon;

    /// <summary>The name term of a kind of weapon; null for none.</summary>
    public static string? NameOf(QV_PlayerSideWeapon type) => Weapons.TryGetValue(type, out var weapon) ? weapon.Name : null;

    /// <summary>Lights the first <paramref name="count"/> of three stars.</summary>
    public static void LightStars(Node[] stars, int count)
    {
        for (var i = 0; i < Math.Min(stars.Length, 3); i++)
            stars[i].Active = i < count;
    }

    /// <summary>Notes where the hangar ship carries this weapon. A weapon that it no longer carries keeps its marks.</summary>
    public void PlayerSideWeaponSlotUpdate(int leftItemId, int rightItemId)
    {
        if (itemID == leftItemId)
        {
            installed = true;
            isLeft = true;
        }
        if (itemID == rightItemId)
        {
            installed = true;
            isLeft = false;
        }
        SetText();
        SetStar();
    }

    public void SetText()
    {
        if (!Weapons.TryGetValue(slotWeaponType, out var weapon))
            return;
        (nameTxt.Term, starNum) = weapon;
    }

    public void SetStar() => LightStars(star, starNum);
}

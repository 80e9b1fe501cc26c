namespace Brastell.Game;

/// <summary>The kinds of side weapon that a hangar ship carries, by the number of their projectile.</summary>
public enum QV_PlayerSideWeapon { None, MachineGun, MissilePod, RailGun, LaserCannon }

/// <summary>Fills the dialog of a side weapon, with its name, stars and the buttons that fit where it is installed, and opens it.</summary>
public sealed class DialogCall : Component
{
    public const string InstallHint = "선택된 파츠를 설치합니다.";
    public const string ReinstallHint = "선택된 파츠를 해제/재설치합니다.";

    /// <summary>The same for every weapon: the dialog introduces the part, the equipment page has its figures.</summary>
    public const string AttackLine = "공격력:200", FireRateLine = "발사속도:10";

    public Image? newImage, itemImage;
    public int starNum;
    public Node[] star = [];
    public Label nameTxt = null!, text1 = null!, text2 = null!, text3 = null!;

    /// <summary>Remove from the right, remove from the left, install on the right, install on the left.</summary>
    public Node[] btns = [];

    public bool installed, isLeft;
    public QV_PlayerSideWeapon slotWeaponType;
    public bool initActive = true;

    protected override void OnStart()
    {
        if (!initActive)
            Node.Active = false;
    }

    public void Open()
    {
        if (newImage is not null && itemImage is not null)
            itemImage.Sprite = newImage.Sprite;
        if (star.Length > 0)
            SetStar();
        if (slotWeaponType != QV_PlayerSideWeapon.None)
            SetText();
        Node.GetInChildren<Dialog>(includeInactive: true)?.Open();
    }

    public void SetStar() => QV_SideWeaponItemSlot.LightStars(star, starNum);

    public void SetText()
    {
        text3.Term = installed ? ReinstallHint : InstallHint;
        bool[] shown = !installed ? [false, false, true, true] : isLeft ? [false, true, true, false] : [true, false, false, true];
        foreach (var (button, on) in btns.Zip(shown))
            button.Active = on;
        if (QV_SideWeaponItemSlot.NameOf(slotWeaponType) is not { } name)
            return;
        nameTxt.Term = name;
        text1.Term = AttackLine;
        text2.Term = FireRateLine;
    }
}

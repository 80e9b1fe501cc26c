namespace Brastell.Game;

/// <summary>Holds the bullet patterns: a list for each of the seven attributes, for small ships (Sp) and for larger ones (Lp).</summary>
public sealed class QV_WeaponMgr : Singleton<QV_WeaponMgr>
{
    private const int AttributeBits = 0x7F;

    public Template[] objSpShotMon = [], objSpShotTue = [], objSpShotWed = [], objSpShotThu = [];
    public Template[] objSpShotFri = [], objSpShotSat = [], objSpShotSun = [];
    public Template[] objLpShotMon = [], objLpShotTue = [], objLpShotWed = [], objLpShotThu = [];
    public Template[] objLpShotFri = [], objLpShotSat = [], objLpShotSun = [];

    /// <summary>Puts a copy of a pattern on a spawn point, for the caller to give its bullets, speed and damage.</summary>
    /// <param name="weaponAttr">The highest attribute bit chooses the list.</param>
    /// <param name="weaponType">The place in the list. Beyond its end, small ships take the last and others any.</param>
    public PyxBaseShot? SetPyxShotFromWeaponType(Node shotSpawn, int unitType, int weaponAttr, int weaponType, float mSpeed = 0f)
    {
        var patterns = ListFor(unitType, weaponAttr);
        if (patterns.Length == 0)
            return null;
        var index = weaponType < patterns.Length ? weaponType : unitType == 0 ? patterns.Length - 1 : Dice.Game.Range(0, patterns.Length);
        var pattern = patterns[index].Spawn(shotSpawn);
        pattern.LocalPosition = Vector3.Zero;
        return pattern.Get<PyxBaseShot>();
    }

    private Template[] ListFor(int unitType, int weaponAttr)
    {
        if (unitType < 0 || (weaponAttr & AttributeBits) == 0)
            return [];
        ReadOnlySpan<Template[]> family = unitType == 0
            ? [objSpShotMon, objSpShotTue, objSpShotWed, objSpShotThu, objSpShotFri, objSpShotSat, objSpShotSun]
            : [objLpShotMon, objLpShotTue, objLpShotWed, objLpShotThu, objLpShotFri, objLpShotSat, objLpShotSun];
        return family[int.Log2(weaponAttr & AttributeBits)];
    }
}

/*
 * Reads the ship's bonuses from the saved game once, in GetPlayerDamageAndSpeed, and hands them to
 * the guns. Damage and speed are stored raw and softened whenever they are asked for, so large
 * totals gain less and less.
 */
namespace Brastell.Game;

// What the ship and its equipment add to its weapons.
public sealed partial class QV_PoolMgr
{
    /// <summary>A bonus counts half above each of these, one after the other.</summary>
    private static readonly float[] SpeedKnees = [500f, 1000f, 2000f, 3000f], DamageKnees = [500f, 1000f, 1000f, 2000f, 3000f];

    private int _playerDamageAddiveValue;
    private int _playerSpeedAdditiveValue;
    private int _playerLaserLvValue = 1;
    private int _playerMMissileLvValue = 1;

    private ShipsInfoRowData ShipRow => DataManager.Required.shipsInfoDctn[gameData.ShipTeamTab[playerShipID].Id];

    public static int SoftenedSpeed(int total) => Softened(total, SpeedKnees);

    public static int SoftenedDamage(int total) => Softened(total, DamageKnees);

    public int GetPlayerDamageAdditveValue() => SoftenedDamage(_playerDamageAddiveValue);

    public int GetPlayerSpeedAdditveValue() => SoftenedSpeed(_playerSpeedAdditiveValue);

    public int GetPlayerLaserLvValue() => _playerLaserLvValue;

    public int GetPlayerMMissileLvValue() => _playerMMissileLvValue;

    public int GetStatValue(int shipID, string statKey) => gameData.StatTotal(shipID, statKey);

    public int GetPlayerDefenceValue() => ShipRow.BaseDefence + GetStatValue(playerShipID, "PHYDF");

    /// <summary>
    /// Min leaves a total below a knee alone, since the average would be higher. A speed total of
    /// 2000 becomes 1250 at 500, then 1125 at 1000, and the knees at 2000 and 3000 no longer change
    /// it.
    /// </summary>
    private static int Softened(float total, float[] knees)
    {
        foreach (var knee in knees)
            total = MathF.Min(total, (total + knee) / 2f);
        return (int)total;
    }

    private void GetPlayerDamageAndSpeed()
    {
        _playerDamageAddiveValue = GetStatValue(playerShipID, "PHYAT");
        _playerSpeedAdditiveValue = GetStatValue(playerShipID, "VELOC");
        // A level is at least 1, even when no equipment adds to it.
        _playerLaserLvValue = Math.Max(GetStatValue(playerShipID, "LSRLV"), 1);
        _playerMMissileLvValue = Math.Max(GetStatValue(playerShipID, "MMSLV"), 1);
    }
}

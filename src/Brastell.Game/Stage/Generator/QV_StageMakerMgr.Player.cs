using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brastell.Game;

// The figures of the player's ship that the hangar shows, and the player file that records them.
public sealed partial class QV_StageMakerMgr
{
    public const string PlayerFileResource = "PlayerData/player";

    private const string PlayerFileName = "player.json";

    /// <summary>Fire power counts a shot for every so many seconds, times the ship's fire rate.</summary>
    private const float NominalFireInterval = 0.15f;

    // By number, from 1.
    private static readonly string[] BasicProjectiles =
    [
        "Projectile Laser Blue", "Projectile Feather", "Projectile Arrow Green", "Projectile Fireball", "Projectile Pink Gum",
        "Projectile Spin Blue", "Projectile Electric Orange Ball", "Projectile Electric Purple Ball", "Projectile Radioactive Ball",
        "Projectile Bubble Blue", "Projectile Bubble Rose", "Projectile Spell Violet", "Projectile Shockwave Purple Ball",
    ];

    private static readonly string?[] SpecialProjectiles = ["Machinegun Bullet", "Missile Pod Missile", "Rail Gun", "Laser Cannon", null];

    private static readonly string?[] SubWeapons =
    [
        "Sub Beam1", "Sub Beam2", "Sub Fire1", "Sub Fire2", "Sub Ice1", "Sub Ice2", "Sub Lightning1", "Sub Lightning2",
        "Sub Wind1", "Sub Wind2", "Sub Water1", "Sub Water2", "Sub Holy1", "Sub Holy2", "Sub Dark1", "Sub Dark2",
        "Sub Shuriken", "Sub Meteor", "Sub Missile1", "Sub Missile2", "Sub Cure", "Sub Elixir", "Sub Revive", null, "Sub Revive",
    ];

    /// <summary>Only recorded in the player file.</summary>
    public float shotSkyDM, shotLandDM, shotBomb;

    private int _base_damage;
    private int _base_hp;
    private int _fpower;

    private static GameDataIO Record => DataManager.Required.GetGameData();

    /// <summary>Works out all figures of the chosen ship anew, and returns its damage.</summary>
    public int GetDamageCal()
    {
        var index = ProgressKeys.CurrentShip;
        var ship = Record.ShipTeamTab[index];
        _base_damage = GetShipBasicGunDamage() + GetShipSideWeaponsDamage() + Record.StatTotal(index, "PHYAT");
        _base_hp = DataManager.Required.shipsInfoDctn[ship.Id].BaseHP + Record.StatTotal(index, "HPINC");
        _fpower = (int)(_base_damage / (ship.CurrFireRate * NominalFireInterval));
        return _base_damage;
    }

    public int GetPlayerDamage() => GetDamageCal();

    public int GetPlayerHP()
    {
        GetDamageCal();
        return _base_hp;
    }

    public int GetFPower()
    {
        GetDamageCal();
        return _fpower;
    }

    /// <summary>As last worked out.</summary>
    public int GetPlayer_BaseDamage() => _base_damage;

    /// <inheritdoc cref="GetPlayer_BaseDamage"/>
    public int GetPlayer_BaseHP() => _base_hp;

    /// <summary>Also tells the damage manager which main gun the chosen ship has.</summary>
    public int GetShipBasicGunDamage()
    {
        var (index, guns) = (ProgressKeys.CurrentShip, QV_PlayerDmgMgr.Required);
        guns.basicProjectileBaseID = index;
        guns.basicProjectileID = index;
        return GetBasicProjectileDamage(index + 1);
    }

    public int GetSideProjectileDamage() => Equipped(LoadoutSlot.FrontLeft, LoadoutSlot.FrontRight, GetBasicProjectileDamage);

    public int GetShipSideWeaponsDamage() => GetSideProjectileDamage()
        + Equipped(LoadoutSlot.MiddleLeft, LoadoutSlot.MiddleRight, GetSpecialProjectileDamage)
        + Equipped(LoadoutSlot.SpecialFirst, LoadoutSlot.SpecialSecond, GetNatureProjectileDamage);

    public int GetBasicProjectileDamage(int ProjectileID) => DamageOf(BasicProjectiles, ProjectileID);

    public int GetSpecialProjectileDamage(int ProjectileID) => DamageOf(SpecialProjectiles, ProjectileID);

    public int GetNatureProjectileDamage(int ProjectileID) => DamageOf(SubWeapons, ProjectileID);

    public void PlayerLevelAdjustToJson() => EditPlayerFile(file =>
    {
        var unit = file["playerUnit"]!;
        unit["abilities"]!["HP"] = GetPlayerHP();
        unit["weaponsParam"] = $"DM={shotSkyDM:G7};DM={shotLandDM:G7};DM={shotBomb:G7}";
    });

    /// <summary>Handed on to the writer: a bolt is earned or spent in the middle of the lobby, and no frame waits on the disk for it.</summary>
    public void SavePlayerBoltToJson(int bolt, bool isAdd) => EditPlayerFileLater(file =>
    {
        if (file["playerResource"] is JsonObject resource)
            resource["bolt"] = (isAdd && int.TryParse(resource["bolt"]?.ToString(), out var held) ? bolt + held : bolt).ToString();
    });

    private static int Equipped(LoadoutSlot first, LoadoutSlot second, Func<int, int> damageOf) =>
        damageOf(Record.EquippedNumber(first)) + damageOf(Record.EquippedNumber(second));

    /// <summary>Numbers beyond a list count as its last entry.</summary>
    private static int DamageOf(string?[] names, int number) =>
        number > 0 && names[Math.Min(number, names.Length) - 1] is { } name ? QV_PlayerDmgMgr.Required.GetDamageName(name) : 0;

    /// <summary>Reads the player file, edits it and writes it, before it returns: a launch writes what the battle reads before anything is spent.</summary>
    private static void EditPlayerFile(Action<JsonNode> edit)
    {
        var path = App.DataPath(PlayerFileName);
        SafeFile.Write(path, Edited(SafeFile.Exists(path) ? SafeFile.ReadAllText(path) : null, Resources.Require<string>(PlayerFileResource), edit));
    }

    /// <summary>
    /// Hands the edit on to the writer, which works it out from the player file as it finds it, after whatever was handed before it.
    /// It runs beside the game's thread: <paramref name="edit"/> touches the file and nothing of the live game.
    /// </summary>
    private static void EditPlayerFileLater(Action<JsonNode> edit)
    {
        var authored = Resources.Require<string>(PlayerFileResource);
        SafeFile.EditLater(App.DataPath(PlayerFileName), found => Edited(found, authored, edit));
    }

    /// <summary>The player file's text edited; when there is none, or it is damaged, the authored one takes its place.</summary>
    private static string Edited(string? found, string authored, Action<JsonNode> edit)
    {
        var file = Parsed(found) ?? JsonNode.Parse(authored)!;
        edit(file);
        return file.ToJsonString();
    }

    private static JsonObject? Parsed(string? text)
    {
        if (text is null)
            return null;
        try
        {
            if (JsonNode.Parse(text) is JsonObject file && file["playerUnit"] is JsonObject unit && unit["abilities"] is JsonObject)
                return file;
            Log.Warning("The player file lacks its unit, and is made afresh.");
        }
        catch (JsonException damage)
        {
            Log.Warning($"The player file is damaged, and is made afresh: {damage.Message}");
        }
        return null;
    }
}

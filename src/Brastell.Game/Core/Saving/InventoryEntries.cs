using System.Text.Json.Serialization;
using Brastell.Game;

namespace DataInfo;

// The order numbers interleave the fields of the three levels as the save file and the cloud copy list them.

/// <summary>What every owned thing has in the saved game.</summary>
[Serializable]
public abstract class InventoryEntry
{
    [JsonPropertyOrder(0)] public int Id;

    /// <summary>0 or less is locked.</summary>
    [JsonPropertyOrder(2)] public int CurrLevel;

    [JsonPropertyOrder(2)] public int CurrRFLevel;
    [JsonPropertyOrder(2)] public int CurrGrade;
    [JsonPropertyOrder(2)] public int CurrSubGrade;
    [JsonPropertyOrder(4)] public string? Stat;
    [JsonPropertyOrder(4)] public string? StatExt;
    [JsonPropertyOrder(4)] public string? StatAttr;
    [JsonPropertyOrder(4)] public string? ExtInfo;
    [JsonPropertyOrder(4)] public string? Description;
}

/// <summary>An entry of the unit inventory.</summary>
[Serializable]
public abstract class UnitEntry : InventoryEntry
{
    [JsonPropertyOrder(3)] public int CurrHP;
    [JsonPropertyOrder(3)] public int CurrSP;
    [JsonPropertyOrder(3)] public float CurrSpeed;
    [JsonPropertyOrder(3)] public float CurrFireRate;
    [JsonPropertyOrder(3)] public float CurrItemRange;
}

/// <summary>An equipment card, or a stack of identical ones.</summary>
[Serializable]
public sealed class ShipInventoryItem : InventoryEntry;

[Serializable]
public sealed class ShipInventoryPilot : InventoryEntry;

[Serializable]
public sealed class ShipInventoryElseItem : UnitEntry;

/// <summary>A ship or a drone.</summary>
[Serializable]
public sealed class ShipInventoryShip : UnitEntry
{
    /// <summary>The name of a registered template, never a path on disk.</summary>
    [JsonPropertyOrder(1)] public string? Model;

    /// <summary>Three factors joined by ";".</summary>
    [JsonPropertyOrder(1)] public string? Scale;

    /// <summary>A ship as a new player has it before unlocking it: its table's figures at level 0.</summary>
    public static ShipInventoryShip Locked(ShipsInfoRowData row) => new()
    {
        Id = row.ID,
        Model = row.Model,
        Scale = row.Scale,
        CurrGrade = Math.Max(StatRules.GradeOf(row.BaseGrade), 0),
        CurrSubGrade = Math.Max(StatRules.SubGradeOf(row.AwakenGrade), 0),
        CurrHP = row.BaseHP,
        CurrSP = row.BaseSP,
        CurrSpeed = row.BaseSpeed,
        CurrFireRate = row.BaseFireRate,
        CurrItemRange = row.BaseItemRange,
        Stat = row.ShipStat,
        StatExt = row.ShipStatExt,
        StatAttr = row.ShipStatAttr,
        Description = row.Description,
    };
}

[Serializable]
public sealed class ShipInventoryQuickSlot
{
    /// <summary>In slot order: two front, two middle and two special weapons, two shields, the pilot. An empty slot has id 0.</summary>
    public List<ShipInventoryItem> list = [];
}

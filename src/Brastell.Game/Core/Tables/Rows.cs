namespace Brastell.Game;

/// <summary>A row of a data table.</summary>
public abstract class RowData : IShared
{
    public int ID { get; init; }

    /// <summary>A term, or for a projectile its key.</summary>
    public string Name { get; init; } = "";
}

/// <summary>A row for something that the player can own.</summary>
public abstract class ItemRowData : RowData
{
    /// <summary>Slots accept or refuse an item by this.</summary>
    public string Type { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>The resource name of its sprite.</summary>
    public string Icon { get; init; } = "";

    /// <summary>A term of <see cref="StatRules.GradeStr"/>.</summary>
    public string BaseGrade { get; init; } = "";

    /// <summary>A term of <see cref="StatRules.SubGradeStr"/>.</summary>
    public string AwakenGrade { get; init; } = "";
}

public abstract class UpgradableRowData : ItemRowData
{
    public int MaxLevel { get; init; }
    public string MaxBaseGrade { get; init; } = "";
    public string MaxAwakenGrade { get; init; } = "";
}

/// <summary>A row for something that has a model and shoots.</summary>
public abstract class HardwareRowData : UpgradableRowData
{
    public string Model { get; init; } = "";

    /// <summary>Three factors joined by ";".</summary>
    public string Scale { get; init; } = "";

    public string ProjectileName { get; init; } = "";
}

/// <summary>A ship or a drone.</summary>
public sealed class ShipsInfoRowData : HardwareRowData
{
    public int MaxRFLevel { get; init; }
    public string ShipStat { get; init; } = "";
    public string ShipStatExt { get; init; } = "";
    public string ShipStatAttr { get; init; } = "";
    public int BaseHP { get; init; }
    public int BaseSP { get; init; }
    public float BaseSpeed { get; init; }
    public float BaseFireRate { get; init; }
    public float BaseItemRange { get; init; }
    public int BaseDefence { get; init; }
    public int BaseResistance { get; init; }
}

/// <summary>An equipment card.</summary>
public sealed class ShipEquiItemRowData : HardwareRowData
{
    public int RFMaxLevel { get; init; }
    public string ItemStat { get; init; } = "";
    public string ItemStatExt { get; init; } = "";
    public string ItemStatAttr { get; init; } = "";
}

public sealed class PilotsInfoRowData : UpgradableRowData
{
    public int RFMaxLevel { get; init; }
    public string PotentialGrade { get; init; } = "";
    public string PilotStat { get; init; } = "";
    public string PilotStatExt { get; init; } = "";
    public string PilotStatAttr { get; init; } = "";
}

public sealed class ElseItemRowData : ItemRowData
{
    public string ChangeStat { get; init; } = "";
    public string ChangeStatExt { get; init; } = "";
    public string ChangeStatAttr { get; init; } = "";
}

public sealed class ProjectilesInfoRowData : RowData
{
    public int Damage { get; init; }
    public int ExplosionPoolID { get; init; }
    public int ProjectilePoolID { get; init; }
}

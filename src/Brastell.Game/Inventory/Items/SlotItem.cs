namespace Brastell.Game;

/// <summary>
/// An item as the inventories hold it: a card, pilot, ship, drone or other item. Code reads and changes the three stat maps;
/// the three stat texts are what is saved, and follow the maps only through <see cref="SetStatDicToStrUpdate"/>.
/// </summary>
public abstract class SlotItem : IShared
{
    /// <summary>The stat that counts the identical cards stacked in one item.</summary>
    public const string CardCountKey = "CDNUM";

    public OrderedDictionary<string, string> StatDic { get; } = [];
    public OrderedDictionary<string, string> StatExtDic { get; } = [];
    public OrderedDictionary<string, string> StatAttrDic { get; } = [];

    /// <summary>The tab that took it last.</summary>
    public InventoryTab? Tab { get; set; }

    /// <summary>Its entry number in the tab that holds it.</summary>
    public int Index { get; set; }

    /// <summary>The size limit of a plain stack. Cards stack by <see cref="CardCountKey"/> instead.</summary>
    public int MaxCount { get; set; } = 1;

    public int Count { get; set; } = 1;

    /// <summary>The table row that says what it is.</summary>
    public ItemRowData Row { get; private set; } = null!;

    /// <summary>Whether a card has risen above the grade that it came with.</summary>
    public bool IsTranscended => Row is ShipEquiItemRowData && StatRules.GradeOf(Row.BaseGrade) < CurrGrade;

    /// <summary>The table id in decimal.</summary>
    public string Id { get; set; } = "0";

    /// <summary>The table id.</summary>
    public int Number => int.Parse(Id);

    /// <summary>The row's name, which is also its term.</summary>
    public string Name { get; set; } = "";

    public string Type { get; set; } = "";
    public string? Model { get; set; }
    public string? Scale { get; set; }
    public string? Description { get; set; }
    public Sprite? Icon { get; set; }

    /// <summary>0 or less is locked.</summary>
    public int CurrLevel { get; set; }

    public bool IsLocked => CurrLevel <= 0;

    public int CurrRFLevel { get; set; }
    public int CurrGrade { get; set; }
    public int CurrSubGrade { get; set; }
    public int CurrHP { get; set; }
    public int CurrSP { get; set; }
    public float CurrSpeed { get; set; }
    public float CurrFireRate { get; set; }
    public float CurrItemRange { get; set; }

    public string? Stat { get; set; }
    public string? StatExt { get; set; }
    public string? StatAttr { get; set; }

    /// <summary>The identical cards that it stands for. An item without the stat has none, and cannot be given any.</summary>
    public int Cards
    {
        get => ItemHandler.GetCardNumFromStat(Stat);
        set
        {
            Stat = ItemHandler.AddCardNumStat(Stat, value, isSet: true);
            SetStatDic(CardCountKey, Cards);
        }
    }

    public bool Usable { get; set; } = true;
    public Action<SlotItem>? UseEvent { get; set; }
    public int BuyPrice { get; set; }

    /// <summary>The price of one of the stack.</summary>
    public int SellPrice { get; set; }

    /// <summary>Refills a map from a stat text.</summary>
    public static void SetDic(OrderedDictionary<string, string> map, string? stat)
    {
        map.Clear();
        foreach (var (key, value) in StatText.Parse(stat))
            map.Add(key, value);
    }

    public static string SetStatDicToStr(OrderedDictionary<string, string> map) => StatText.Join(map);

    public void SetCount(int maxCount, int count)
    {
        MaxCount = maxCount;
        Count = count;
    }

    public void SetPrice(int buyPrice, int sellPrice)
    {
        BuyPrice = buyPrice;
        SellPrice = sellPrice;
    }

    /// <summary>Takes what the item is from its table row, and how far it has come from a saved entry.</summary>
    public void SetProperty(ItemRowData row, InventoryEntry entry)
    {
        Row = row;
        Id = row.ID.ToString();
        Name = row.Name;
        Type = row.Type;
        Description = row.Description;
        CurrLevel = entry.CurrLevel;
        CurrRFLevel = entry.CurrRFLevel;
        CurrGrade = entry.CurrGrade;
        CurrSubGrade = entry.CurrSubGrade;
        if (row is ShipsInfoRowData ship)
        {
            Model = ship.Model;
            Scale = ship.Scale;
        }
        if (entry is UnitEntry unit)
        {
            CurrHP = unit.CurrHP;
            CurrSP = unit.CurrSP;
            CurrSpeed = unit.CurrSpeed;
            CurrFireRate = unit.CurrFireRate;
            CurrItemRange = unit.CurrItemRange;
        }
        SetDic(StatDic, Stat = entry.Stat);
        SetDic(StatExtDic, StatExt = entry.StatExt);
        SetDic(StatAttrDic, StatAttr = entry.StatAttr);
    }

    /// <summary>The item as the saved game keeps it.</summary>
    public TEntry ToEntry<TEntry>() where TEntry : InventoryEntry, new()
    {
        var entry = new TEntry { Id = Number, Stat = Stat, StatExt = StatExt, StatAttr = StatAttr, Description = Description };
        entry.CurrLevel = CurrLevel;
        entry.CurrRFLevel = CurrRFLevel;
        entry.CurrGrade = CurrGrade;
        entry.CurrSubGrade = CurrSubGrade;
        if (entry is ShipInventoryShip ship)
        {
            ship.Model = Model;
            ship.Scale = Scale;
            ship.CurrHP = CurrHP;
            ship.CurrSP = CurrSP;
            ship.CurrSpeed = CurrSpeed;
            ship.CurrFireRate = CurrFireRate;
            ship.CurrItemRange = CurrItemRange;
        }
        return entry;
    }

    /// <summary>0 for a key that the item lacks.</summary>
    public int GetStatDic(string key) => Read(StatDic, key);

    public int GetStatExtDic(string key) => Read(StatExtDic, key);

    public int GetStatAttrDic(string key) => Read(StatAttrDic, key);

    /// <summary>Replaces a value. A key that the item lacks is not added.</summary>
    public void SetStatDic(string key, int value) => Replace(StatDic, key, value);

    public void SetStatExtDic(string key, int value) => Replace(StatExtDic, key, value);

    public void SetStatAttrDic(string key, int value) => Replace(StatAttrDic, key, value);

    /// <summary>Replaces a value, or adds the key at the end.</summary>
    public void SetAddStatDic(string key, int value) => StatDic[key] = value.ToString();

    public void SetStatDicToStrUpdate()
    {
        Stat = SetStatDicToStr(StatDic);
        StatExt = SetStatDicToStr(StatExtDic);
        StatAttr = SetStatDicToStr(StatAttrDic);
    }

    private static int Read(OrderedDictionary<string, string> map, string key) =>
        map.TryGetValue(key, out var text) && int.TryParse(text, out var value) ? value : 0;

    private static void Replace(OrderedDictionary<string, string> map, string key, int value)
    {
        if (map.ContainsKey(key))
            map[key] = value.ToString();
    }
}

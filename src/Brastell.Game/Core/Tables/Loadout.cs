namespace Brastell.Game;

/// <summary>The nine places of the quick slot, in their saved order.</summary>
public enum LoadoutSlot
{
    FrontLeft,
    FrontRight,
    MiddleLeft,
    MiddleRight,
    SpecialFirst,
    SpecialSecond,
    ShieldLeft,
    ShieldRight,
    Pilot,
}

/// <summary>What a record says the player flies with. The hangar, the equipment screen and the stage all ask here.</summary>
public static class Loadout
{
    extension(GameRecord record)
    {
        public List<ShipInventoryItem> EquippedItems => record.quickSlotTab[0].list;

        /// <summary>The id of what is in a slot; 0 if nothing is.</summary>
        public int EquippedId(LoadoutSlot slot) => (int)slot < record.EquippedItems.Count ? Math.Max(record.EquippedItems[(int)slot].Id, 0) : 0;

        /// <summary>Its number within its family, from 1: the id's last two digits.</summary>
        public int EquippedNumber(LoadoutSlot slot) => record.EquippedId(slot) % 100;

        /// <summary>What the equipped items add to a stat, from their main and their extended texts.</summary>
        public int EquippedStat(string key) => record.EquippedItems.Sum(item => StatText.Get(item.Stat, key) + StatText.Get(item.StatExt, key));

        /// <summary>A ship's own main stat plus the equipment's share.</summary>
        public int StatTotal(int shipIndex, string key) => StatText.Get(record.ShipTeamTab[shipIndex].Stat, key) + record.EquippedStat(key);
    }
}

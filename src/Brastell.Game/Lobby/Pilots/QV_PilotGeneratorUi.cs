namespace Brastell.Game;

/// <summary>The row of the player's pilots. It remembers which one is chosen, for the stand and the upgrade screens.</summary>
public sealed class QV_PilotGeneratorUi : SlotRow
{
    /// <summary>The chosen slot, or <see cref="None"/>.</summary>
    public const string pilotKey = "PilotID";

    /// <summary>The chosen pilot's id, or 0.</summary>
    public const string pilotPKey = "PilotPID";

    public const int None = -1;

    public QV_VRMFadeAlpha _pilotShow = null!;

    /// <summary>Told the chosen pilot's id, or 0.</summary>
    public Action<int>? chosen;

    private List<int> orderPilotID = [];

    public int currPilotID { get; private set; }

    private static GameDataIO Record => DataManager.Required.GetGameData();

    /// <summary>
    /// The one who is equipped comes first. A pilot whom this version's table does not know stays in the record, for a version
    /// that does, but is not shown.
    /// </summary>
    private static IEnumerable<InventoryEntry> Roster =>
        Record.EquippedItems.Skip((int)LoadoutSlot.Pilot).Take(1).Concat<InventoryEntry>(Record.pilotTab)
            .Where(pilot => pilot.Id > 0 && DataManager.Required.pilotInfoDctn.ContainsKey(pilot.Id));

    protected override void OnCreate() => currPilotID = Preferences.GetInt(pilotKey, None);

    protected override void OnStart()
    {
        GenPilotAll();
        DataManager.Required.RecordReplaced += GenPilotAll;
        base.OnStart();
    }

    public void GenPilotAll()
    {
        orderPilotID = [.. Roster.Select(pilot => pilot.Id).Distinct().Order()];
        GeneratePilots();
        SetCurrPilotID(GetLevelOfPilot(orderPilotID.ElementAtOrDefault(currPilotID)) >= 1 ? currPilotID : None);
    }

    public void GeneratePilots()
    {
        var data = DataManager.Required;
        GenSlots(orderPilotID.Count, orderPilotID.Count, SetCurrPilotID);
        foreach (var (slot, id) in Slots.Zip(orderPilotID))
        {
            slot.title.Term = data.pilotInfoDctn[id].Name;
            slot.picture?.Sprite = data.pilotSpriteDctn[id];
        }
    }

    /// <summary>Who stands in the hangar and flies with the ship: the chosen pilot, or else whoever is equipped.</summary>
    public static int ShownPilotId() => Preferences.GetInt(pilotPKey) is var chosen && GetLevelOfPilot(chosen) >= 1
        ? chosen
        : Record.EquippedId(LoadoutSlot.Pilot);

    /// <summary>−1 if the player has no such pilot.</summary>
    public static int GetLevelOfPilot(int id) => Roster.FirstOrDefault(pilot => pilot.Id == id)?.CurrLevel ?? -1;

    /// <summary>0 if the player has no such pilot.</summary>
    public static int GetReinforcementOfPilot(int id) => Roster.FirstOrDefault(pilot => pilot.Id == id)?.CurrRFLevel ?? 0;

    public void SetCurrPilotID(int index)
    {
        var id = orderPilotID.ElementAtOrDefault(index);
        currPilotID = index;
        Preferences.SetInt(pilotKey, index);
        Preferences.SetInt(pilotPKey, id);
        _pilotShow.ShowPilot(QV_VRMFadeAlpha.CharacterOf(id)); // By id: the slots close up when a pilot is missing.
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].Mark(isChosen: i == index, isOpen: GetLevelOfPilot(orderPilotID[i]) > 0);
        chosen?.Invoke(id);
    }

    /// <summary>Chooses the equipped pilot, or else the first who can fly, unless someone is chosen already.</summary>
    public void ChooseSomeone()
    {
        if (currPilotID == None && Roster.FirstOrDefault(pilot => pilot.CurrLevel > 0) is { } pilot)
            SetCurrPilotID(orderPilotID.IndexOf(pilot.Id));
    }
}

namespace Brastell.Engine;

/// <summary>
/// The running components that want one recurring callback, by run order and then by when they were enabled.
/// Joining and leaving take constant time and are safe during a pass; one that joins is first called in the next pass.
/// </summary>
internal sealed class UpdateList(Callback callback, UpdateList.SlotOf slotOf)
{
    public delegate ref int SlotOf(Component component);

    private readonly SortedList<int, List<Component?>> bands = [];
    private readonly List<(List<Component?> Members, int Count)> pass = [];

    public void Add(Component component)
    {
        if (!component.Kind.Handles(callback))
            return;
        if (!bands.TryGetValue(component.Kind.Order, out var band))
            bands.Add(component.Kind.Order, band = []);
        slotOf(component) = band.Count;
        band.Add(component);
    }

    public void Remove(Component component)
    {
        ref var slot = ref slotOf(component);
        if (slot < 0)
            return;
        bands[component.Kind.Order][slot] = null;
        slot = -1;
    }

    public void Clear() => bands.Clear();

    public void CallAll()
    {
        pass.Clear();
        for (var i = 0; i < bands.Count; i++)
        {
            var band = bands.GetValueAtIndex(i);
            CloseGaps(band);
            pass.Add((band, band.Count));
        }
        foreach (var (members, count) in pass)
        {
            for (var i = 0; i < count; i++)
                members[i]?.Call(callback);
        }
    }

    private void CloseGaps(List<Component?> band)
    {
        var kept = 0;
        for (var i = 0; i < band.Count; i++)
        {
            if (band[i] is not { } component)
                continue;
            if (kept != i)
            {
                band[kept] = component;
                slotOf(component) = kept;
            }
            kept++;
        }
        band.RemoveRange(kept, band.Count - kept);
    }
}

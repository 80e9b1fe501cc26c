/*
 * Makes a copy on the first lookup of an asset and stamps it with the current frame on each
 * lookup. idleFrames counts calls of EndFrame, which ages the copies and frees those whose time is
 * up.
 */
using System.Runtime.CompilerServices;

namespace Brastell.Desktop;

/// <summary>The graphics card's side of assets. A copy is freed when its asset is gone or has not been drawn for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, int idleFrames) : IDisposable
    where TAsset : class where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TAsset, Entry> byAsset = [];
    /// <summary>
    /// Holds its entries strongly, so an entry reaches its asset only through a weak reference;
    /// otherwise this list would keep the asset alive.
    /// </summary>
    private readonly List<Entry> entries = [];
    private long frame;

    public int Count => entries.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!byAsset.TryGetValue(asset, out var entry))
            {
                byAsset.Add(asset, entry = new(new(asset), create(asset)));
                entries.Add(entry);
            }
            entry.UsedInFrame = frame;
            return entry.Copy;
        }
    }

    public bool Holds(TAsset asset) => byAsset.TryGetValue(asset, out _);

    public void EndFrame()
    {
        frame++;
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Asset.TryGetTarget(out var asset))
            {
                // With idleFrames 2, a copy last used in frame 10 stays at 12 and goes at 13.
                if (frame - entries[i].UsedInFrame <= idleFrames)
                    continue;
                byAsset.Remove(asset);
            }
            entries[i].Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose() => entries.ForEach(entry => entry.Copy.Dispose());

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public long UsedInFrame { get; set; }
    }
}

/*
 * Hands out effect nodes through static calls that go to the instance whose OnCreate ran last.
 * OnStart maps the name of each entry to its position in FxDatas and builds a pool under that
 * index; until then no name is found. EnableFx takes an inactive node from the pool and registers
 * it by key, and DisableFX uses that key to switch it off again.
 */
using static Brastell.Game.AudioIds;

namespace Brastell.Game;

/// <summary>Plays pooled particle effects by id, in the manner of <see cref="SoundManager"/>.</summary>
public sealed class FxManager() : ManagerBase("FxManagerContainer")
{
    public FxData[] FxDatas = [];

    private static FxManager? _instance;

    /// <summary>
    /// The index is also the pool's key in ManagerBase, and MakeInstance reads FxDatas by it
    /// whenever a pool grows, so entries must keep their positions after OnStart.
    /// </summary>
    private readonly Dictionary<FxsNames, int> _indexByFxName = [];

    static FxManager() => Statics.ResetWith(() => _instance = null);

    private static FxManager Current => _instance.Live() ?? throw new InvalidOperationException("No loaded scene has an FxManager.");

    public static Node? EnableFx(object? dispatcher, FxsNames fxName, Vector3 position, Quaternion rotation, object? key = null)
    {
        // Null comes from a name that is not indexed, or from an entry without a prefab, which has
        // no pool.
        if (Current.IndexOf(fxName) is not { } index || Current.TakeFree(index) is not { } effect)
            return null;
        // Posed before it is activated, because the particles play on enable and would otherwise
        // start at the old place.
        effect.Node.SetPose(position, rotation);
        effect.Node.Active = true;
        Current.Register(key, effect);
        return effect.Node;
    }

    public static Node? EnableRandomFxFromList(
        object? dispatcher, IReadOnlyList<FxsNames> fxNames, Vector3 position, Quaternion rotation, object? key = null) =>
        EnableFx(dispatcher, Current.getRandomItemFromList(fxNames), position, rotation, key);

    public static Node? DisableFX(object? dispatcher, object key)
    {
        var disabled = Current.Release(key);
        if (disabled is null)
            Log.Info($"FxMgr::disableFx -> There is no active FX with the {key} key.");
        return disabled;
    }

    /// <summary>
    /// Only changes the parent; a node that is still active stays in use.
    /// </summary>
    public static void ReturnFxInstanceToContainer(Node fxInstance) => Current.ReturnToContainer(fxInstance);

    public static Node? GetFxContainer(FxsNames fxName) => Current.IndexOf(fxName) is { } index ? Current.getContainer(index) : null;

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        foreach (var (index, entry) in FxDatas.Index())
        {
            // Add throws on a second entry with the same name, two left at None included.
            _indexByFxName.Add(entry.Name, index);
            if (entry.Prefab is null)
                Log.Error($"Prefab for fx: {entry.Name} has not been assigned.");
            else
                BuildPool(index, entry.Name.ToString(), entry.InstancesAmount);
        }
    }

    protected override PoolElement MakeInstance(int index, int number)
    {
        var entry = FxDatas[index];
        var node = entry.Prefab!.Clone();
        node.Name = $"{entry.Name}_Fx_{number}";
        if (node.Get<ParticleSystem>() is not { } particles)
            return node.Add<PoolElement>();
        particles.PlayOnEnable = true;
        // Only Manual effects loop. Register reads AutomaticDisable when a key is reused: it
        // switches off an earlier Manual effect and lets an Automatic one play out.
        particles.Loop = entry.Type == FxData.Types.Manual;
        return node.Add(new PoolFx { AutomaticDisable = entry.Type == FxData.Types.Automatic });
    }

    protected override void OnPoolExhausted(int index) =>
        Log.Warning($"FxMgr::getNextFx -> An instance of {FxDatas[index].Name} was not found. "
            + "A new one will be created an added to the pool.");

    private int? IndexOf(FxsNames fxName)
    {
        if (_indexByFxName.TryGetValue(fxName, out var index))
            return index;
        Log.Error($"FxName: {fxName} not found. Please check if name was fxName was added to the FXs array.");
        return null;
    }

    public sealed class FxData
    {
        public enum Types
        {
            /// <summary>Plays once and frees itself.</summary>
            Automatic,

            /// <summary>Loops until it is disabled by its key.</summary>
            Manual,
        }

        public FxsNames Name;
        public Template? Prefab;
        public Types Type;
        /// <summary>
        /// The starting size only: with 3, a fourth effect at once logs a warning and grows the
        /// pool to 4.
        /// </summary>
        public int InstancesAmount = 3;
    }
}

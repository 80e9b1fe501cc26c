namespace Brastell.Game;

/// <summary>Keeps a trail from streaking across from where its node was last used.</summary>
public sealed class QV_TrailInit : Component
{
    protected override void OnEnable() => Node.Require<TrailRenderer>().Clear();
}

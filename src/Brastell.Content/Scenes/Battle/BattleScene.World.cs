/*
 * Puts the land unit manager on a node of its own, shifted along x by CentredX.
 */
namespace Brastell.Content;

public sealed partial class BattleScene
{
    partial void AddWorld() => scene.Add("Land Units", new(QV_LandUnitMgr.CentredX, 0f, 0f)).Add<QV_LandUnitMgr>();
}

namespace Brastell.Content;

public sealed partial class LobbyScene
{
    /// <summary>Builds the lobby's large meshes in the background, while the logo shows. The lobby builds whatever is not ready.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        _ = EffectAtlas.Texture;
        Model[] models =
        [
            HangarModels.Floor, HangarModels.Walls, HangarModels.Pad, HangarModels.Gateway, HangarModels.Turntable, HangarModels.DoorLeaf,
            HangarModels.Cargo, HangarModels.Arm, RoomModels.ControlRoom, RoomModels.PilotRoom, RoomModels.Gallery,
            .. PlayerShips.All, .. Pilots.All.SelectMany(pilot => pilot.Parts),
        ];
        Parallel.ForEach(models, new() { MaxDegreeOfParallelism = 2 }, model => _ = model.Mesh);
    });
}

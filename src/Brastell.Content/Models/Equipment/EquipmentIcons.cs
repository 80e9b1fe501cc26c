/*
 * Ties item ids to pictures rendered from the models. Register walks each model list and files a
 * callback under a name made of a prefix and the first id plus the index, so list order must match
 * the item tables. Rendering waits until a callback is invoked, but the model lists themselves are
 * read during Register.
 */
namespace Brastell.Content;

/// <summary>The pictures that the item tables name.</summary>
public static class EquipmentIcons
{
    private static readonly PictureAngle Side = new(-128f, 30f), Raised = new(-150f, 48f), Face = new(-14f, 62f);

    public static void Register()
    {
        Register("Item", 1001, Side, FrontWeaponModels.All);
        Register("Item", 2001, Side,
            [SideWeaponModels.Machinegun, SideWeaponModels.MissilePod, SideWeaponModels.Railgun, SideWeaponModels.LaserCannon]);
        Register("Item", 3001, Raised, AttackDroneModels.All);
        Register("Item", 4001, Face, SupportModels.Shields);
        Register("Else", 21001, Face, SupportModels.Chips);
        Register("Else", 22001, Face, SupportModels.Cores);
        // Escorts are numbered from one with two digits, so the first yields Drone01 and, seen
        // from above at 384 pixels, Drone01_eq.
        foreach (var (index, model) in SupportModels.Escorts.Index())
        {
            Resources.Register($"Icons/Drone{index + 1:00}", () => ModelPicture.Of(model));
            Resources.Register($"Icons/Drone{index + 1:00}_eq", () => ModelPicture.Of(model, PictureAngle.Above, pixels: 384));
        }
    }

    private static void Register(string kind, int firstId, PictureAngle angle, IReadOnlyList<Model> models)
    {
        foreach (var (index, model) in models.Index())
            Resources.Register($"Icons/{kind}{firstId + index}", () => ModelPicture.Of(model, angle));
    }
}

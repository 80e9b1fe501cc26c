/*
 * Stocks the item pool with the drops that enemies leave. Stars and gold come in three worths,
 * with bigger pieces for bigger sums, and the abilities come in one size. All are built the same
 * way: a trigger the player can touch, a spinning emblem turned to the camera, and a halo in the
 * model's glow colour.
 */
using static Brastell.Game.AudioIds;

namespace Brastell.Content;

/// <summary>What enemies drop.</summary>
public static class Pickups
{
    /// <summary>One drop can ask for twenty small pieces, and several drops can be on their way at once.</summary>
    private const int Many = 64, Some = 24, Few = 8;

    /// <summary>
    /// One full turn in 1.3 seconds. The end matches the start, so the loop shows no jump.
    /// </summary>
    private static readonly AnimationClip Spin =
        new(1.3f, Track.Rotation("", Curve3.Linear((0f, Vector3.Zero), (1.3f, new(0f, 360f, 0f))))) { Loop = true };

    public static void Stock(PoolKind pool)
    {
        Treasure(PickupKind.Star, PickupModels.Star, SoundsNames.Star_Snd, ItemIds.Star1, ItemIds.Star10, ItemIds.Star50);
        Treasure(PickupKind.Gold, PickupModels.Coin, SoundsNames.Gold_Snd, ItemIds.Gold1, ItemIds.Gold10, ItemIds.Gold50);
        Ability(ItemIds.AttackUp, PickupKind.PowerUp, PickupModels.PowerUp);
        Ability(ItemIds.Health, PickupKind.Health, PickupModels.Health);
        Ability(ItemIds.Shield, PickupKind.Shield, PickupModels.Shield);
        Ability(ItemIds.Missiles, PickupKind.Missiles, PickupModels.Missiles);

        // Worth 1, 10 and 50 have sizes 5, 7.5 and 10.5, and the ones get the largest pool.
        void Treasure(PickupKind kind, Model model, SoundsNames sound, int one, int ten, int fifty)
        {
            pool.Stock(one, new(() => Pickup(kind, 1, model, 5f, sound)), Many);
            pool.Stock(ten, new(() => Pickup(kind, 10, model, 7.5f, sound)), Some);
            pool.Stock(fifty, new(() => Pickup(kind, 50, model, 10.5f, sound)), Some);
        }

        void Ability(int id, PickupKind kind, Model model) => pool.Stock(id, new(() => Pickup(kind, 1, model, 9f, SoundsNames.Item_Snd)), Few);
    }

    private static Node Pickup(PickupKind kind, int worth, Model model, float size, SoundsNames sound)
    {
        var color = model.Palette.Glow.Color;
        var emblem = model.ToNode().With(new AnimationPlayer { Clip = Spin });
        // Half the size, like the trigger's radius below, so the emblem and its catch zone grow
        // together: a size of 7.5 gives 3.75 for both.
        emblem.LocalScale = new(size / 2f);
        var caught = new Template(() => Effects.Sparkle(size, color).SelfDestroying());
        return new Node(model.Name) { Tag = Tags.Item, Layer = GameLayers.Item }.With(
            new Body(),
            new SphereCollider { Radius = size / 2f, IsTrigger = true },
            new QV_Mover { unitType = QV_Mover.UnitType.Item, smoothing = 7f },
            new QV_ItemsByContact { typeOfPattern = kind, num = worth, contactEffect = caught },
            new QV_ItemsData(),
            new Node("Face").With(new QV_CameraFacingItem(), emblem),
            Effects.PickupHalo(size * 1.15f, color.WithAlpha(0.7f))).WithSound(sound, onEnable: false);
    }
}

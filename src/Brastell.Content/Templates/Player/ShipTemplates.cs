/*
 * Registers the player's ships, their pictures and the shared parts in Resources, each under a
 * path. Register hands over factories, not finished nodes, so it has to run before something asks
 * for one of those paths. Ship builds a whole hull from its model, placing engine and muzzles by
 * the mesh and its mounts, while Shield, PickupRange, Slipstream, Afterburner and RetroJets build
 * parts that have paths of their own. Aft turns an effect to stream behind the ship.
 */
using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

/// <summary>The twelve ships as the battle and the hangar load them, and the parts that every one of them is fitted with.</summary>
public static class ShipTemplates
{
    /// <summary>The rules size and shift the afterburner in large units of their own, which this scales to the hull.</summary>
    private const float EngineScale = 0.2f;

    /// <summary>
    /// The holder is static, so the ships share it and a change to this material reaches them all.
    /// </summary>
    private static readonly PerRun<Material> Locked = new(() =>
        new(Shaders.Lit) { Name = "Locked ship", Color = new(0.1f, 0.13f, 0.2f), Emission = new(0.02f, 0.07f, 0.14f) });

    public static void Register()
    {
        for (var index = 0; index < PlayerShips.All.Count; index++)
        {
            // The number is the place in the list plus one, so index 0 gives Ship01, and
            // reordering the list changes which ship a path stands for. The model is copied into a
            // local of the loop body because the factories run later, when index itself would
            // already have reached the count.
            var (model, name) = (PlayerShips.All[index], $"Ship{index + 1:00}");
            Resources.Register($"Prefabs/00.Players/{name}", new Template(() => Ship(model)));
            Resources.Register($"Icons/{name}", () => ModelPicture.Of(model));
            Resources.Register($"Icons/{name}_eq", () => ModelPicture.Of(model, PictureAngle.Above, pixels: 384));
        }
        Resources.Register("Prefabs/01.Parts/DefShield", new Template(Shield));
        Resources.Register("Prefabs/01.Parts/ItemRange", new Template(PickupRange));
        Resources.Register("Prefabs/01.Parts/Eff_Boost_00", new Template(Slipstream));
        Resources.Register("Prefabs/01.Parts/Engines_player", new Template(Afterburner));
        Resources.Register("Prefabs/01.Parts/Engines_player_back", new Template(RetroJets));
    }

    private static Node Ship(Model model)
    {
        // The nose lies on the centre line at the mesh's foremost z. The nozzles are listed once
        // because two measures are taken from them below.
        var (nose, nozzles) = (Vector3.Forward * model.Mesh.Bounds.Max.Z, model.MountsNamed(Mount.Engine).ToList());
        // One afterburner serves all nozzles: centred, at their mean height and level with the
        // rearmost. Nozzles at z −3 and −3.4 put it at −3.4. Average and Min throw on an empty
        // list, so a ship's model needs at least one engine mount.
        var tail = new Vector3(0f, nozzles.Average(nozzle => nozzle.Position.Y), nozzles.Min(nozzle => nozzle.Position.Z));
        return model.ToNode().With(
            new Body(),
            new SphereCollider { Radius = 2f, IsTrigger = true },
            new QV_LockMaterialSet { lockMaterial = Locked },
            model.Flames().Named("Jets"),
            new Node(ShipParts.Engine) { LocalPosition = tail, LocalScale = new(EngineScale) },
            new Node(ShipParts.Muzzle) { LocalPosition = nose },
            new Node(ShipParts.SecondMuzzle) { LocalPosition = nose },
            HealthBar(),
            ArsenalTemplates.Clones().Named(ShipParts.Clones));
    }

    /// <summary>Shows over the nose for a moment after each hit.</summary>
    private static Node HealthBar()
    {
        // Smaller than its back by 4 each way, which leaves a rim of 2 on every side once it is
        // set 2 in from the left.
        var fill = Kit.Picture(null, 96, 6).Named(ShipParts.HealthFill).Tinted(Theme.Green).At(Anchor.Left, 2);
        var back = Kit.Picture(null, 100, 10).Named(ShipParts.HealthBack).Tinted(Theme.Glass).With(new QV_DisappearAfterSec(), fill).Hidden();
        var canvas = Kit.InWorld(ShipParts.HealthCanvas, 4.5f, back).With(new QV_CameraFacingHP { reverseFace = true });
        canvas.LocalPosition = new(0f, 1.5f, 4f);
        return canvas;
    }

    /// <summary>
    /// Starts inactive, so it has to be switched on before it can meet anything. Its trigger has
    /// twice the radius of the hull's own.
    /// </summary>
    private static Node Shield() => new Node("Shield") { Active = false, Tag = Tags.PlayerShield, Layer = GameLayers.Players }.With(
        new SphereCollider { Radius = 4f, IsTrigger = true },
        new QV_ContactForPlayerShild(),
        Effects.ShieldBubble(8.4f, EffectColors.Cyan.WithAlpha(0.7f)));

    private static Node PickupRange()
    {
        var range = new Node("Pickup range") { Tag = Tags.PlayerRange, Layer = GameLayers.PlayerRange };
        range.Add(new SphereCollider { IsTrigger = true });
        // The test keys are looked up as the node is built; switching them later leaves existing
        // ranges as they are.
        return App.TestKeys ? range.With(new QV_CallbackTest()) : range;
    }

    /// <summary>Wisps of air that stream off the wings.</summary>
    private static Node Slipstream()
    {
        return new Node("Slipstream").With(Wisps(-2.6f), Wisps(2.6f));

        static Node Wisps(float x) => Aft(new(x, 0f, -1.4f), Effects.Layered("Wisps", 1f,
            Sparks(0, 2.4f, 0.3f, 0.2f, EffectColors.Cyan.WithAlpha(0.3f)).Streaming(16f).From(EmitterShape.Cone(2f, 0.25f))));
    }

    /// <summary>The glare and the sparks behind the nozzles' own jets. It swells with the ship's speed.</summary>
    private static Node Afterburner() => new Node("Afterburner").With(Aft(Vector3.Forward * 2f, Effects.Layered("Glare", 1f,
        Flash(EffectAtlas.Glow, 1.5f, 0.14f, EffectColors.Blue.WithAlpha(0.3f)).Streaming(30f),
        Sparks(0, 14f, 0.3f, 0.1f, EffectColors.Cyan).Streaming(36f).From(EmitterShape.Cone(7f, 2.5f)))));

    private static Node RetroJets()
    {
        return new Node("Retro jets").With(Jet(-7f), Jet(7f));

        // Unlike the wisps and the glare, these jets sit ahead of the origin and are not turned by
        // Aft.
        static Node Jet(float x) => new Node("Jet") { LocalPosition = new(x, 0f, 8f) }.With(Effects.EngineFlame(1f, length: 3f));
    }

    /// <summary>
    /// Half a turn about y sends the effect's own +z to the ship's −z. The place is in the parent's
    /// space, so the turn does not move it.
    /// </summary>
    private static Node Aft(Vector3 place, Node effect)
    {
        effect.LocalPosition = place;
        effect.LocalEulerAngles = new(0f, 180f, 0f);
        return effect;
    }
}

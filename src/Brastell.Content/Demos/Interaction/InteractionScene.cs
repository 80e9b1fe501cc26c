/*
 * Builds one scene on request: Register passes Build to Scenes, and Build lays out space, cameras,
 * ships, gates, launchers and a help panel. Place spawns each model from its template and returns
 * the live node, from which Build takes the controllers that it gathers into a single
 * InteractionScript. The dock's settings are made through that script before it joins the scene,
 * and the frigate is handed to its gate just after. Nothing is kept in static state, so each build
 * works on freshly spawned nodes.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// Starship interaction: a battleship to blow up, three jump gates to call ships through (a frigate is leaving through the middle
/// one as the scene opens), a stardock that builds on demand, and a shielded cruiser that the launchers fire rockets and torpedoes at. Nothing in the game leads here, and it touches no
/// saved game.
/// </summary>
public static class InteractionScene
{
    public const string Name = "starshipInteractionScene";

    /// <summary>
    /// Sizes three things at once: the trigger sphere has this radius, the bubble is given twice it
    /// (26) and the falling shockwave 2.4 times it (31.2).
    /// </summary>
    private const float ShieldRadius = 13f;

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        ConstructionScenes.AddSpace(scene, EnvironmentTypes.RedOrangeNebula, sunYaw: 235f);
        scene.Add("Capital pool").Add(new TRELK_PoolingManager());
        ConstructionScenes.AddCameras(scene.Add("Cameras"), new(0f, 0f, 28f), new(-10f, 48f, -156f));

        // Require runs on each spawned root in turn, so these templates must carry the controller
        // asked for. Gates one to three take catalogue entries 2, 1 and 0, which means the teal
        // catalogue needs at least three.
        var keys = new InteractionScript
        {
            DestructionScript = Place(scene, Starships.Ship(StarshipTypes.Large, ColorSchemeTypes.Red, 0), new(-34f, 12f, 118f), yaw: 70f)
                .Require<GenerateDebrisOnDestroy>(),
            JumpgateScript = Place(scene, Starships.Catalogue(ColorSchemeTypes.Teal).Jumpgates[2], new(94f, 26f, 100f)).Require<JumpgateController>(),
            JumpgateTwoScript = Place(scene, Starships.Catalogue(ColorSchemeTypes.Teal).Jumpgates[1], new(70f, -18f, 24f)).Require<JumpgateController>(),
            JumpgateThreeScript = Place(scene, Starships.Catalogue(ColorSchemeTypes.Teal).Jumpgates[0], new(34f, 8f, -30f)).Require<JumpgateController>(),
            StardockScript = Place(scene, Starships.Catalogue(ColorSchemeTypes.Gray).Stardocks[1], new(-62f, -4f, 8f), yaw: -10f)
                .Require<StardockController>(),
        };
        keys.StardockScript.TypeToBuild = StarshipTypes.Medium;
        keys.StardockScript.ShipToBuildIndex = 1;
        keys.StardockScript.IsDemoStarDock = true;
        keys.StardockScript.DestroyBuiltStarship = true;
        scene.Add("Test keys").Add(keys);
        // Only the second gate is given a ship here; the other two start without one.
        keys.JumpgateTwoScript.StarshipToJumpOut = Place(scene, Starships.Ship(StarshipTypes.Medium, ColorSchemeTypes.Teal, 0), new(46f, -10f, 80f), yaw: 215f);

        AddShieldedCruiser(scene, new(0f, 0f, 24f));
        AddTraffic(scene);
        // The rocket launcher sets no WeaponType and relies on the default, while the torpedo one
        // names its type. Each gets just the prefab that it fires.
        var launchers = new List<DemoWeaponLauncher>
        {
            scene.Add("Rocket launcher", new(-50f, 0f, -20f)).Add(new DemoWeaponLauncher { RocketPrefab = StarshipRockets.QuickRocket }),
            scene.Add("Torpedo launcher", new(50f, 0f, -20f))
                .Add(new DemoWeaponLauncher { WeaponType = WeaponTypes.Torpedo, TorpedoPrefab = StarshipRockets.Torpedo }),
        };
        scene.Add("Clicks").Add(new MainMenuDemo { IsShowoffController = true, WeaponLaunchers = launchers });
        scene.Add(InteractionScreen());
    }

    /// <summary>A cruiser in a bubble that takes the launchers' hits until it falls; then the hull takes them.</summary>
    private static void AddShieldedCruiser(Scene scene, Vector3 at)
    {
        var cruiser = Place(scene, Starships.Ship(StarshipTypes.Medium, ColorSchemeTypes.Gray, 1), at, yaw: 90f);
        cruiser.Add<StarshipHealth>().SetupStarshipHealth(60f);
        var fall = new Template(() => Ordnance.Pooled(Effects.Shockwave(ShieldRadius * 2.4f, EffectColors.Cyan).WithSound(Sounds.ShieldHit),
            "Shield fall", 2f));
        // A node of its own at the cruiser's position, not a child of the cruiser: moving one
        // leaves the other behind.
        scene.Add("Shield", at).With(
            new SphereCollider { Radius = ShieldRadius, IsTrigger = true },
            Effects.ShieldBubble(ShieldRadius * 2f, EffectColors.Cyan),
            new TRELK_Shields { ShieldStrength = 80f, ShieldStrengthMAX = 80f, ShieldFallEffectPrefab = fall });
    }

    /// <summary>Two freighters that cross far behind everything else, and are gone after a few minutes.</summary>
    private static void AddTraffic(Scene scene)
    {
        for (var i = 0; i < 2; i++)
        {
            // Ship indices 2 and 3, the second starting 34 further back along x, 10 higher and 20
            // deeper, so the pair never overlap at the start.
            var freighter = Place(scene, Starships.Ship(StarshipTypes.Medium, ColorSchemeTypes.Green, 2 + i), new(-150f - i * 34f, 34f + i * 10f, 230f + i * 20f), yaw: 90f);
            freighter.Add(new GNXMoveObject { MoveObjectForward = true, MoveSpeed = 3.5f });
        }
    }

    private static Node Place(Scene scene, Template template, Vector3 at, float yaw = 0f)
    {
        var thing = template.Spawn(at, Quaternion.Euler(0f, yaw, 0f));
        scene.Add(thing);
        return thing;
    }

    /// <summary>
    /// The letters are only captions and bind nothing, so they have to be kept in step with the
    /// keys that InteractionScript answers to.
    /// </summary>
    private static Node InteractionScreen()
    {
        var panel = Panel(
            Title(Term("InteractionTitle")).Small().Bold(),
            Key("D", "InteractionBlowUp"),
            Key("J", "InteractionGates"),
            Key("B", "InteractionBuild"),
            Key(Term("InteractionClick"), "InteractionFire"),
            Paragraph(Term("InteractionShield")).Small().Tinted(Theme.Muted).Wide())
            .Padded(16, 14).Spaced(8).Width(340);
        return ScreenCanvas("Starship interaction", 10, panel.At(Anchor.TopLeft, 16, -16).InPortrait(side => side.At(Anchor.Bottom, 0, 16)));

        // The fixed 72 for the key column lines up the descriptions beside it. The key is shown as
        // given, but the description is looked up as a term.
        static Node Key(Caption key, string does) => Row(Label(key).Bold().Tinted(Theme.Amber).Width(72), Label(Term(does)).Small().Wide()).Spaced(8).Wide();
    }
}

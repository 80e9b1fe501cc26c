/*
 * Builds a flyable ship, a yard of six target posts, a ring of asteroids, a following camera and
 * the screen texts around them. The static templates describe what the yard is given: drones,
 * cruisers and the blast both share. Build wires things in order of need: the camera swap needs
 * the ship and posts, the card needs the swap for its button, and the ship's control needs the
 * label that the card hands back. The name tags come last, one for each post.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>A ship flown over open space that lets the effect pack's effects go at a yard of target drones and passing cruisers.</summary>
public static class EffectShipScene
{
    public const string Name = "EffectShip";

    /// <summary>Hard left at the start of the clip, level in its middle, hard right at its end.</summary>
    private static readonly AnimatorController Tilt = new(new AnimatorState(Zorv_SpaceshipControl.TiltState, new AnimationClip(1f,
        Track.Rotation("Hull", (0f, new(0f, 0f, 38f)), (0.5f, Vector3.Zero), (1f, new(0f, 0f, -38f))))));

    /// <summary>A drone jolts back and flashes its halo when struck.</summary>
    private static readonly AnimatorController Flinch = new(
        new AnimatorState("Idle"),
        new AnimatorState(Zorv_Enemy.DamageState, new AnimationClip(0.3f,
            Track.Position("Hull", (0f, Vector3.Zero), (0.06f, new(0f, 0.6f, 1.4f)), (0.3f, Vector3.Zero)),
            Track.Scale("Hull", (0f, Vector3.One), (0.06f, new(1.15f)), (0.3f, Vector3.One))))
        { Transitions = [new("Idle", When.Finished)] });

    /// <summary>
    /// The effect removes itself, so whatever spawns a blast need not clean it up.
    /// </summary>
    private static readonly Template Blast = new(() => Effects.Explosion(12f).SelfDestroying());

    /// <summary>
    /// The animator sits on the root but its tracks move the child called "Hull", so that name must
    /// match the one in the Flinch clip. The collider is on the root and stays put while the hull
    /// jolts.
    /// </summary>
    private static readonly Template Drone = new(() =>
    {
        var drone = new Node("Target drone") { Layer = GameLayers.Enemys, Tag = Tags.Enemy };
        drone.Add(EnemyShips.Watcher.ToNode("Hull")).LocalScale = new(2.2f);
        drone.Add(Effects.PickupHalo(9f, EffectColors.Red));
        var flinch = drone.Add(new Animator { Controller = Flinch });
        return drone.With(new SphereCollider { Radius = 4f }, new Zorv_Enemy { HP = 60f, explosion = Blast, damageAnim = flinch },
            new Zorv_ContinuousRotation { Y = 40f, local = true });
    });

    /// <summary>
    /// At 22 units a second for 24 seconds a cruiser covers 528 units, more than twice the yard's
    /// radius of 230. Change speed and lifetime together, or it may vanish in plain view.
    /// </summary>
    private static readonly Template Cruiser = new(() =>
    {
        var cruiser = new Node("Cruiser") { Layer = GameLayers.Enemys, Tag = Tags.Enemy };
        // It travels along its own down axis, so the hull is laid nose down.
        cruiser.Add(EnemyShips.Mantis.ToNode("Hull")).LocalEulerAngles = new(90f, 0f, 0f);
        return cruiser.With(new Body(), new SphereCollider { Radius = 6f },
            new Enemy { speed = 22f, health = 120f, explosion = Blast }, new Zorv_DestroyThisTimed { destroyTime = 24f });
    });

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x27215E), Color.Hex(0x2A8CC8), seed: 11);
        scene.Ambient = Ambient.Space;
        scene.Add(Light.Sun(pitch: 40f, yaw: 30f, Color.Hex(0xFFF2E0), 1.15f));
        scene.Add(Weather.Stardust());
        var rockPaint = new Material(Shaders.Lit) { Name = "Yard rock" };
        rockPaint.SetColor(Material.PaintProperty, Color.Hex(0x5C5048));
        rockPaint.SetColor(Material.AccentProperty, Color.Hex(0x8C7A66));
        var dice = new Dice(11);
        // Nine steps of 40 degrees close the circle around the origin. The rocks' centres lie at
        // least 260 units out, beyond the farthest post at about 195. The seed is fixed, so the
        // order of the draws decides the layout.
        for (var i = 0; i < 9; i++)
        {
            var rock = scene.Add(Stones.Asteroids[i % Stones.Asteroids.Length].ToNode("Asteroid", rockPaint));
            var bearing = Quaternion.Euler(0f, i * 40f + dice.Spread(12f), 0f) * Vector3.Forward;
            rock.Position = bearing * dice.Range(260f, 380f) + Vector3.Up * dice.Spread(60f);
            rock.LocalScale = new(dice.Range(10f, 26f));
        }

        var yard = scene.Add("Target yard", new(0f, 0f, 140f));
        var posts = new List<Node>();
        // Posts stand 60 degrees apart on a circle of 55, at heights that alternate between -4 and
        // 4. Post 0, for example, is at (0, -4, 55) in the yard, which is z = 195 in the scene.
        for (var i = 0; i < 6; i++)
            posts.Add(yard.AddChild("Post " + i, Quaternion.Euler(0f, i * 60f, 0f) * Vector3.Forward * 55f + Vector3.Up * (i % 2 * 8f - 4f)));
        yard.With(new TargetYard { drone = Drone, cruiser = Cruiser, posts = posts, radius = 230f });

        var ship = scene.Add("Effect ship", new(0f, 0f, 0f));
        ship.Tag = Tags.Player;
        ship.Layer = GameLayers.Players;
        ship.Add(PlayerShips.Valkyrie.ToNode("Hull"));
        // The offset is added to the ship's position without being turned, which is right only
        // because the ship is still unrotated here.
        foreach (var side in (ReadOnlySpan<float>)[-1.1f, 1.1f])
            ship.Add(Effects.EngineFlame(1f)).SetPose(ship.Position + new Vector3(side, 0f, -3.2f), Quaternion.Euler(0f, 180f, 0f));
        var nose = ship.AddChild("Shoot point", new(0f, 0f, 4.5f));
        // As a child of the ship this spot moves and turns with it, while the camera stays outside
        // the ship and is given the spot as its target.
        var spot = ship.AddChild("Camera spot", new(0f, 9f, -26f));
        // Speed zero keeps the tilt clip from running by itself, so the pose depends on the moment
        // chosen in it: 0.5 is level.
        var tilter = ship.Add(new Animator { Controller = Tilt, Speed = 0f });

        var eye = scene.Add(Camera.MainNode(out var camera));
        eye.Position = spot.Position;
        camera.FarClip = 2000f;
        camera.FieldOfView = 55f;
        var swap = eye.With(new Zorv_CamTarget { myTarget = spot, speed = 4f }).Add(new SwapCamE { LookObjects = [ship, yard, posts[0]], Getswap = true });
        scene.Add(Card(swap, out var effectName));
        // The locks hold the ship at its starting height and let it turn only about the vertical
        // axis. Banking is therefore shown by the hull's tilt clip and never turns the body.
        ship.With(new Body { Drag = 0.9f, AngularDrag = 4f, Locks = Locks.PositionY | Locks.RotationX | Locks.RotationZ },
            new Zorv_SpaceshipControl
            {
                speed = 2600f,
                turn = 160f,
                shootPoint = nose,
                tilter = tilter,
                tiltspeed = 2f,
                tiltDampen = 0.02f,
                effects = EffectShipShots.All,
                text = effectName,
            });

        // Each post carries a name tag that stays over it on the screen, and slides off the edge with it.
        var tags = Group("Tags").With(new Clip());
        // Order 5 is below the card's 10, so a tag that drifts behind the card is covered by it.
        scene.Add(ScreenCanvas("Tags", 5, tags));
        foreach (var post in posts)
        {
            // The tag hangs over the drone rather than across it.
            var over = yard.AddChild(post.Name + " tag", post.LocalPosition + Vector3.Up * 9f);
            // The anchor belongs to the yard and not to a drone, so the tag does not depend on a
            // drone being there.
            tags.Add(Note(out var tag, Term("EffectShipDrone"))).With(new FollowUI { target = over, text = tag });
        }
    }

    private static Node Card(SwapCamE swap, out Label effectName) => ScreenCanvas("Keys", 10,
        Panel(
            Title(Term("EffectShip")).Aligned(Anchor.Left),
            Row(Note(Term("EffectShipChosen")), Label(out effectName).Tinted(Theme.Cyan)).Spaced(8).Aligned(Anchor.Left),
            DemoKit.KeyRows(Keys()),
            Secondary(Term("EffectShipSwap"), swap.CamSwap).Named("Swap"))
            .Spaced(8).Padded(16, 12).Width(400).At(Anchor.TopLeft, 16, -16)
            .InPortrait(panel => panel.At(Anchor.Bottom, 0, 16))); // On a tall screen the yard lies where the top corner is.

    /// <summary>
    /// These are captions and term keys for display only; changing a caption here does not rebind
    /// the key.
    /// </summary>
    private static (Caption Keys, string Term)[] Keys() =>
        [("W  S", "EffectShipThrust"), ("A  D", "EffectShipTurn"), ("Space", "EffectShipFire"), ("Q  E", "EffectShipChoose")];
}

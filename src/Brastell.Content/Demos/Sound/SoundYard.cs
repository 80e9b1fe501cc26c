/*
 * Ties clickable fixtures on a meadow to effects and sounds through shared ids. Build places each
 * fixture and hands its node to SoundDemoCode with the ids it sets off, while Managers lists the
 * clip or effect that stands behind each id. The two sides meet only in those ids, so one used in
 * Build needs an entry in Managers as well. Struck targets use automatic entries, and the orbs use
 * manual ones that last until switched off.
 */
using static Brastell.Content.Kit;
using static Brastell.Game.AudioIds;

namespace Brastell.Content;

/// <summary>
/// The sound package's test yard: a click on a brazier, a pylon or a launch pad sets off an effect with a sound where it
/// struck, and each of three orbs switches a lasting weather on or off.
/// </summary>
public static class SoundYard
{
    public const string Name = "SoundDemo";

    // The yard's own ids for its three loops, which no other scene plays.
    private const SoundsNames RainLoop = SoundsNames.skill07_Snd, FlamesLoop = SoundsNames.skill10_Snd, WindLoop = SoundsNames.skill09_Snd;
    /// <summary>
    /// The ids are only keys here: what is heard is the clip that Managers pairs with each, so Bang
    /// plays the firework clip.
    /// </summary>
    private const SoundsNames Bang = SoundsNames.a3_Explosion, Crackle = SoundsNames.vorlith_Explosion_rocket;

    public static void Build(Scene scene)
    {
        // Place needs this node to find the height under each fixture, so the ground comes first.
        var ground = DemoKit.Meadow(scene, 90f, seed: 21, clearing: 45f);
        scene.Sky = Skies.Dusk();
        scene.Fog = new(Color.Hex(0x5C5870), Start: 60f, End: 260f);
        scene.Add(Camera.MainNode(out var camera)).SetPose(new(0f, 18f, -38f), Quaternion.Euler(20f, 0f, 0f));
        camera.FieldOfView = 50f;
        // The ears sit apart from the camera and nearer the fixtures: the pylon at z = 12 is 22
        // units ahead of the listener along z, but 50 ahead of the camera.
        scene.Add(new Node("Listener").With(new AudioListener())).Position = new(0f, 4f, -10f);
        scene.Add(Managers());

        // A target takes lists of effects and sounds, so the launch pad can offer three fireworks
        // and two bangs; a switch takes exactly one effect and one loop.
        var demo = new SoundDemoCode
        {
            targets =
            [
                new(Place(scene, ground, YardModels.Brazier, -11f, 4f), [FxsNames.Fire], [SoundsNames.FxBulletImpact]),
                new(Place(scene, ground, YardModels.Pylon, 0f, 12f), [FxsNames.Spark], [SoundsNames.FxBulletImpact, SoundsNames.QV_Explosion_mid]),
                new(Place(scene, ground, YardModels.LaunchPad, 11f, 4f),
                    [FxsNames.FireworksBlue, FxsNames.FireworksRed, FxsNames.FireworksYellow], [Bang, Crackle]),
            ],
            switches =
            [
                new(Place(scene, ground, YardModels.RainOrb, -19f, -5f), FxsNames.Rain, RainLoop),
                new(Place(scene, ground, YardModels.FlameOrb, 0f, -7f), FxsNames.Flame, FlamesLoop),
                new(Place(scene, ground, YardModels.WindOrb, 19f, -5f), FxsNames.Wind, WindLoop),
            ],
        };
        scene.Add("Sound demo").With(demo);
        scene.Add(DemoKit.KeysCard("DemoSound", (Term("KeyClick"), "DemoSoundStrike"), (Term("KeyOrb"), "DemoSoundSwitch")));
    }

    /// <summary>The yard's own pools: few effects and sounds, and the three loops under ids of their own.</summary>
    private static Node Managers()
    {
        var node = new Node("Managers");
        node.Add(new SoundManager
        {
            SoundDatas =
            [
                Pooled(SoundsNames.FxBulletImpact, Sounds.BulletImpact), Pooled(SoundsNames.QV_Explosion_mid, Sounds.Explosion),
                Pooled(Bang, Sounds.Firework), Pooled(Crackle, Sounds.RocketExplosion),
                Looping(RainLoop, Sounds.Rain), Looping(FlamesLoop, Sounds.Flames), Looping(WindLoop, Sounds.Wind),
            ],
        });
        // Effects.Fire serves twice. Under Fire it is cut to 1.2 seconds for a struck brazier;
        // under Flame it is larger, has no such limit and is manual, since the orb decides when it
        // ends.
        node.Add(new FxManager
        {
            FxDatas =
            [
                Effect(FxsNames.Fire, () => Effects.Fire(3f).Lasting(1.2f)),
                Effect(FxsNames.Spark, () => Effects.HitSpark(3f)),
                Effect(FxsNames.FireworksBlue, () => Effects.Firework(14f, EffectColors.Cyan)),
                Effect(FxsNames.FireworksRed, () => Effects.Firework(14f, EffectColors.Red)),
                Effect(FxsNames.FireworksYellow, () => Effects.Firework(14f, EffectColors.Gold)),
                Effect(FxsNames.Rain, () => Effects.Shower(9f), FxManager.FxData.Types.Manual),
                Effect(FxsNames.Flame, () => Effects.Fire(4f), FxManager.FxData.Types.Manual),
                Effect(FxsNames.Wind, () => Effects.Gust(12f), FxManager.FxData.Types.Manual),
            ],
        });
        return node;

        static SoundData Pooled(SoundsNames id, AudioClip clip) => new() { Name = id, Clip = clip, Type = SoundData.Types.Automatic, DefaultSpatialBlend = 0.4f };

        // One instance is enough, as each loop belongs to a single orb and is either on or off.
        static SoundData Looping(SoundsNames id, AudioClip clip) =>
            new() { Name = id, Clip = clip, Type = SoundData.Types.Manual, InstancesAmount = 1, DefaultSpatialBlend = 0.4f };

        // Automatic is the default, so only the three weathers name a type. The maker goes into a
        // template instead of being called here, and the eight effects ask for three instances
        // each, 24 in all.
        static FxManager.FxData Effect(FxsNames id, Func<Node> make, FxManager.FxData.Types type = FxManager.FxData.Types.Automatic) =>
            new() { Name = id, Prefab = new Template(make), Type = type, InstancesAmount = 3 };
    }

    /// <summary>
    /// The collider takes the model's own mesh, so a click has to meet the visible shape. Height
    /// comes from the ground at (x, z), and the returned node is what a target or switch holds on
    /// to.
    /// </summary>
    private static Node Place(Scene scene, Node ground, Model model, float x, float z)
    {
        var node = scene.Add(model.ToNode().With(new MeshCollider { Mesh = model.Mesh }));
        node.Position = DemoKit.OnGround(ground, x, z);
        return node;
    }
}

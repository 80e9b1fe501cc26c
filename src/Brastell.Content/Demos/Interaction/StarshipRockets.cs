namespace Brastell.Content;

/// <summary>
/// What the starship scenes' launchers fire: a homing rocket at two paces, and a heavier, slower torpedo. A rocket goes off within
/// half the width of the part it chases, which on a small ship can be a twentieth of a unit, and it only looks once a frame: the
/// steady pace seldom steps past so small a mark, where a quick rocket often does and then circles it for a while. The viewers'
/// ships stand still for the steady one; the menu's fly past at 10 to 19 a second and would outrun it, and the cruiser of the
/// interaction scene sits in a wide shield, so those two fire the quick one.
/// </summary>
public static class StarshipRockets
{
    public static Template Rocket { get; } = new(() => New("Rocket", MissileModels.Javelin, length: 2.6f, speed: 10f, turn: 180f,
        EffectColors.Orange, blast: 4f));

    public static Template QuickRocket { get; } = new(() => New("Rocket", MissileModels.Javelin, length: 2.6f, speed: 42f, turn: 260f,
        EffectColors.Orange, blast: 4f));

    public static Template Torpedo { get; } = new(() => New("Torpedo", MissileModels.Torpedo, length: 4f, speed: 26f, turn: 140f,
        EffectColors.Cyan, blast: 7f));

    private static Node New(string name, Model model, float length, float speed, float turn, Color exhaust, float blast)
    {
        var rocket = new Node(name);
        rocket.Add(model.ToNode()).LocalScale = new(length / model.Mesh.Bounds.Size.Z);
        var thruster = rocket.AddChild("Thruster", Vector3.Back * (length * 0.55f)).Add(Effects.MissileExhaust(length * 0.6f, exhaust));
        var trail = rocket.Add(Effects.LightTrail(length * 0.4f, exhaust, 0.35f));
        return rocket.With(new GNXRocket
        {
            GuidanceType = RocketGuidanceTypes.Homing,
            RocketSpeed = speed,
            targetAquisitionDelay = 0.2f,
            MaxTurnRate = turn,
            TurnRamp = 0.5f,
            ThrustRamp = 0.5f,
            LifeTime = 12f,
            IgnitionStartDelay = 0f,
            explosionPrefab = new(() => Effects.Explosion(blast).WithSound(Sounds.RocketExplosion).SelfDestroying()),
            myThrusterParticleSystem = thruster.GetInChildren<ParticleSystem>(),
            myTrailRenderer = trail.Get<TrailRenderer>(),
        });
    }
}

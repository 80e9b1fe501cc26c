namespace Brastell.Content;

/// <summary>Missiles with their flames and trails, as loose nodes.</summary>
public static class Missiles
{
    /// <summary>Slow enough to be led astray. Its launcher sets the damage.</summary>
    public static Node Enemy()
    {
        var guidance = Guided(new Skarvel { MinSpeed = 0.6f, MaxSpeed = 0.75f, AnglePerSecond = 110f, Angle2PerSecond = 10f });
        return Fitted(EnemyFire.Harmful("Guided missile"), MissileModels.Stinger, EffectColors.Magenta)
            .With(new Body(), guidance, EnemyFire.SightColumn());
    }

    /// <summary>What every missile of the player is, but for its head and its guidance: a swept trigger with a ribbon of light behind it.</summary>
    public static Node Friendly(string name, QV_ContactForPlayerBullet warhead, Color trail, float size = 1f) =>
        new Node(name) { Tag = Tags.PlayerBullet, Layer = GameLayers.PlayerBullet, LocalScale = new(size) }.With(
            new Body(),
            new SphereCollider { Radius = 1.4f, IsTrigger = true, IsSwept = true },
            warhead,
            MainGuns.LineOfSight(),
            Effects.LightTrail(1.5f * size, trail, seconds: 0.22f).With(new QV_TrailInit()));

    /// <summary>Switches on what every homing missile needs: it finds a target at launch, turns after it, and ends in time.</summary>
    public static T Guided<T>(T missile, float seconds = 7f) where T : Skarvel
    {
        missile.m_isActiveDestroyComp = true;
        missile.DestroyTimeMin = seconds;
        missile.DestroyTimeMax = seconds + 1f;
        missile.m_isActiveSearchComp = true;
        missile.CanInitsearch = true;
        missile.m_isActiveMovementComp = true;
        missile.RotType = Skarvel.RotateTypes.PerSecond;
        return missile;
    }

    /// <summary>Gives a shot a rolling airframe, with a flame and a smoke trail behind it.</summary>
    public static Node Fitted(Node shot, Model airframe, Color flame)
    {
        shot.Add(airframe.ToNode("Airframe")).Add(new Zorv_ContinuousRotation { Z = 300f, local = true });
        shot.Add(Effects.MissileExhaust(1.3f, flame)).LocalPosition = airframe.MountsNamed(Mount.Engine).First().Position;
        return shot;
    }
}

namespace Brastell.Content;

/// <summary>What the flat pattern scenes share: a camera that looks along +z at the x-y plane, deep space behind, and the bullets.</summary>
public static class FlatStage
{
    /// <summary>Half the height of the view, in world units.</summary>
    public const float HalfHeight = 45f;

    private static readonly Lazy<Texture> Starfield = new(() => Tiling.Texture(768, uv =>
    {
        var gas = Tiling.Clouds(uv, 4, 4, seed: 11);
        var sky = Color.Hex(0x050A18) + Color.Hex(0x3A1C5C).Scaled(Maths.InverseLerp(0.45f, 0.85f, gas) * 0.6f);
        var speck = Tiling.Grain(uv, 384, seed: 12);
        return (sky + Color.Hex(0xCFE0FF).Scaled(Maths.InverseLerp(0.985f, 1f, speck) * 1.4f)).WithAlpha(1f);
    }));

    /// <summary>Deals its bullet's power to a ship of the pattern shooter. The name is what the shooter's rules look for.</summary>
    public static Template EnemyBullet { get; } = new(() => Bullet("EnemyBullet", GameLayers.EnemyBullet, BulletLooks.Enemy(EnemyShot.MagentaOrb, 2.6f)));

    public static Template PlayerBullet { get; } = new(() => Bullet("PlayerBullet", GameLayers.PlayerBullet, BulletLooks.Player(PlayerShot.Star, 0.45f)));

    /// <summary>Camera, backdrop and the bullets' pool. The backdrop scrolls if <paramref name="scrolling"/>.</summary>
    public static Camera AddTo(Scene scene, bool scrolling)
    {
        scene.Add(Camera.MainNode(out var camera)).Position = new(0f, 0f, -100f);
        camera.Orthographic = true;
        camera.OrthographicSize = HalfHeight;
        camera.FarClip = 400f;
        scene.Sky = Skies.Space(Color.Hex(0x3A1C5C), Color.Hex(0x1E6CC8));
        scene.Ambient = Ambient.Space;
        scene.Add(Light.Sun(pitch: 30f, yaw: 20f, Color.Hex(0xF0F4FF), 1.1f));
        var backdrop = scene.Add(new Node("Backdrop") { LocalPosition = new(0f, 0f, 150f), LocalScale = new(260f, 260f, 1f) }
            .With(new MeshRenderer { Mesh = Quad.Value, SharedMaterial = new(Shaders.Unlit) { MainTexture = Starfield.Value } }));
        if (scrolling)
            backdrop.Add(new PyxBackground { m_speed = 0.02f });
        scene.Add(nameof(PyxObjectPool)).Add(new PyxObjectPool { m_initializePoolList = [new(EnemyBullet, 600), new(PlayerBullet, 120)] });
        scene.Add(nameof(PyxSetting)).Add(new PyxSetting());
        return camera;
    }

    /// <summary>Boxes round the view on the clean-up layer.</summary>
    public static Node DestroyArea(bool centre)
    {
        var node = new Node("Destroy area") { Layer = GameLayers.Boundary };
        BoxCollider Box(Vector3 at, Vector3 size) => node.Add(new BoxCollider { Center = at, Size = size, IsTrigger = true });
        const float H = HalfHeight, W = HalfHeight * 2f, D = 20f;
        var area = new PyxDestroyArea
        {
            m_useCenterCollider = centre,
            m_colCenter = Box(default, new(W * 2f, H * 2f, 40f)),
            m_colTop = Box(new(0f, H + D / 2f, 0f), new(W * 2f + D * 2f, D, 40f)),
            m_colBottom = Box(new(0f, -H - D / 2f, 0f), new(W * 2f + D * 2f, D, 40f)),
            m_colRight = Box(new(W + D / 2f, 0f, 0f), new(D, H * 2f, 40f)),
            m_colLeft = Box(new(-W - D / 2f, 0f, 0f), new(D, H * 2f, 40f)),
        };
        return node.With(area);
    }

    /// <summary>A ship model turned to lie in the plane, nose up the view (or down it) and top toward the camera.</summary>
    public static Node Lying(Model model, float scale = 1f, bool facingDown = false, string? name = null)
    {
        var node = new Node(name ?? model.Name);
        var turn = facingDown ? node.AddChild("Turn") : node;
        if (facingDown)
            turn.LocalEulerAngles = new(0f, 0f, 180f);
        var hull = turn.AddChild("Hull").With(MechRig.Skin(model));
        hull.LocalEulerAngles = new(-90f, 0f, 0f);
        hull.LocalScale = new(scale);
        return node;
    }

    private static Node Bullet(string name, int layer, FlareRenderer look) =>
        new Node(name) { Layer = layer }.With(look, new Body { IsKinematic = true },
            new SphereCollider { Radius = 0.9f, IsTrigger = true, IsSwept = true }, new PyxBullet(), new PyxSimpleBullet());

    private static readonly Lazy<Mesh> Quad = new(() => new()
    {
        Name = "Backdrop",
        Positions = [new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0f, 0f), new(2f, 0f), new(2f, 2f), new(0f, 2f)],
        Indices = [0, 2, 1, 0, 3, 2],
    });
}

namespace Brastell.Game;

/// <summary>Sends ghosts of the ship ahead, in several passes. Their own contacts do the damage.</summary>
public sealed class QV_CloneAttackModule : Component
{
    /// <summary>The scene node that the ghosts fly under, so that they do not swerve with the ship.</summary>
    public const string ParentName = "SkillCloneP";

    public const string GlowName = "CloneGlow";

    private const float PauseSeconds = 0.1f;

    public GhostClones m_ae_clone = null!;
    public int shootNum = 4;
    public float shootPeriod = 2f;

    private readonly List<Node> m_lightning_objs = [];
    private bool shootend = true;
    private Node? parent;

    /// <summary>Asks for an attack. One that is already running uses the request up.</summary>
    public bool shoot { get; set; }

    protected override void OnCreate() => parent = Scenes.Find(ParentName);

    protected override void OnStart()
    {
        m_lightning_objs.AddRange(m_ae_clone.Entries.Select(entry => entry.Node.RequireChild(GlowName)));
        m_ae_clone.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (shoot && shootend)
            Run(Attacking());
    }

    private IEnumerator<Wait> Attacking()
    {
        shootend = false;
        for (var pass = 0; pass < shootNum && shoot; pass++)
        {
            ShowClones(true);
            if (parent.IsLive())
            {
                Node.SetParent(parent);
                Node.Rotation = Quaternion.Look((Battlefield.Player ?? Node).Forward with { Y = 0f });
            }
            yield return Wait.Seconds(shootPeriod);

            ShowClones(false);
            if (Battlefield.Player is { } ship)
            {
                Node.SetParent(ship);
                Node.LocalPosition = Vector3.Zero;
            }
            yield return Wait.Seconds(PauseSeconds);
        }
        shoot = false;
        shootend = true;
    }

    private void ShowClones(bool shown)
    {
        m_ae_clone.Enabled = shown;
        foreach (var glow in m_lightning_objs)
            glow.Active = shown;
    }
}

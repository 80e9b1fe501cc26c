namespace Brastell.Game;

/// <summary>A mirror of the arc demos: it warms while a ray glances off it, sparks where the ray meets it, and cools again.</summary>
public abstract class VelquorDemoMirror : Component, IVelquorTarget
{
    public const float heatRate = 0.5f, dissipateRate = 0.25f;

    public Template? hitParticles;
    public float temperature;
    public Gradient colorGrad = Gradient.Of(Color.White, Color.White);
    public Node? partSystemObj;
    public bool mirrorHit, oldMirrorHit;
    public Renderer? rend;
    public ParticleSystem? partSystem;

    /// <summary>Whether the sparks are let out; they are, while the mirror is struck.</summary>
    public bool emission;

    protected override void OnStart()
    {
        rend = Node.GetInChildren<Renderer>();
        Spin();
        if (hitParticles is null)
            return;
        partSystemObj = hitParticles.Spawn(Node);
        partSystemObj.Active = false;
        partSystem = partSystemObj.Get<ParticleSystem>();
    }

    public void VelquorReflection(VelquorHitInfo info)
    {
        mirrorHit = true;
        temperature = Maths.Clamp01(temperature + heatRate * Time.Delta);
        if (partSystemObj is not { } sparks)
            return;
        sparks.Active = true;
        SetEmission(true);
        var point = SparkPoint(info.raycastHit.Point);
        sparks.Position = point;
        sparks.LookAt(point + info.raycastHit.Normal);
    }

    protected override void OnFrame()
    {
        if (oldMirrorHit && !mirrorHit)
            SetEmission(false);
        oldMirrorHit = mirrorHit;
        mirrorHit = false;
        if (partSystemObj is { Active: true } sparks && !emission && partSystem?.IsAlive() != true)
            sparks.Active = false;
        Turn(Time.Delta);
        temperature = Maths.Clamp01(temperature - dissipateRate * Time.Delta);
        rend?.OwnMaterial.Color = colorGrad.Evaluate(temperature);
    }

    /// <summary>Sets its first pose and speed of turn.</summary>
    protected abstract void Spin();

    protected abstract void Turn(float seconds);

    protected virtual Vector3 SparkPoint(Vector3 hit) => hit;

    private void SetEmission(bool on)
    {
        emission = on;
        if (partSystem is { } sparks)
            sparks.EmissionEnabled = on;
    }
}

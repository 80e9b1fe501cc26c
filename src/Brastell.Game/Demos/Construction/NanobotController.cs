namespace Brastell.Game;

/// <summary>A construction drone with two nano-beams, each of which welds one piece at a time for a short burst.</summary>
public sealed class NanobotController : Component
{
    private const float WidthChangePerSecond = 6f;
    private const float RestingWidth = 0.5f;

    public Node? BotModelTransform;
    public StarshipTypes SizeClassBeingBuilt = StarshipTypes.Small;

    /// <summary>How long one burst of a beam lasts, in seconds.</summary>
    public float nanoBeamFreq = 1f;

    public AudioClip? LaunchSFX;
    public AudioClip? DockSFX;
    public AudioClip? Beam01SFX;
    public AudioClip? Beam02SFX;
    public AudioSource? myAudioSource;

    /// <summary>The muzzles of the two beams, and the two-point lines that draw them.</summary>
    public Node? NanobeamPort01;
    public Node? NanobeamPort02;
    public LineRenderer? Beam01Renderer;
    public LineRenderer? Beam02Renderer;

    private readonly NanoBeam beam01 = new();
    private readonly NanoBeam beam02 = new();

    public bool NanoBeam01Active => beam01.Active;
    public bool NanoBeam02Active => beam02.Active;
    public float beam01Timer => beam01.Timer;
    public float beam02Timer => beam02.Timer;
    public float beam01Width => beam01.Width;
    public Node? beam01TargetTransform => beam01.TargetTransform;
    public Node? beam02TargetTransform => beam02.TargetTransform;

    protected override void OnStart()
    {
        beam01.Hide(Beam01Renderer);
        beam02.Hide(Beam02Renderer);
    }

    protected override void OnFrame()
    {
        beam01.Update(this, NanobeamPort01, Beam01Renderer, large: true);
        beam02.Update(this, NanobeamPort02, Beam02Renderer, large: false);
    }

    /// <summary>True when beam 01 was free and now fires at the target; false while it is busy.</summary>
    public bool FireBeam01(Node beamTarget01) => beam01.Fire(beamTarget01);

    public bool FireBeam02(Node beamTarget02) => beam02.Fire(beamTarget02);

    public void SetNanoBeamFreq(float freqIn) => nanoBeamFreq = freqIn;

    public void UpdateLocalRotation(Vector3 localEulers) => BotModelTransform?.LocalEulerAngles = localEulers;

    public void PlayLaunchSFX() => Play(LaunchSFX);

    public void PlayDockSFX()
    {
        if (DockSFX is null)
            return;
        Play(DockSFX);
        Log.Info("Playing DockSFX.");
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            myAudioSource?.PlayOneShot(clip);
    }

    /// <summary>One of a bot's two beams: a line from its port to the piece, which swells and fades over one burst.</summary>
    private sealed class NanoBeam
    {
        public bool Active { get; private set; }
        public bool HasSpawnedHitEffects { get; private set; }
        public bool HasPlayedSFX { get; private set; }
        public bool Firing { get; private set; }
        public float Timer { get; private set; }
        public float Width { get; private set; } = RestingWidth;
        public Node? TargetTransform { get; private set; }

        public bool Fire(Node target)
        {
            if (Active)
                return false;
            Active = true;
            Firing = true;
            TargetTransform = target;
            return true;
        }

        public void Update(NanobotController bot, Node? port, LineRenderer? line, bool large)
        {
            if (!Active)
                return;
            // A piece that is gone, with the project it belonged to, is no longer worked on.
            if (Timer < bot.nanoBeamFreq && TargetTransform.IsLive())
                Burn(bot, port, line, large);
            else
                Rest(line);
        }

        public void Hide(LineRenderer? line)
        {
            line?.SetWidth(0f);
            line?.Enabled = false;
        }

        private void Burn(NanobotController bot, Node? port, LineRenderer? line, bool large)
        {
            var target = TargetTransform!;
            if (!HasSpawnedHitEffects)
                Spark(large ? bot.SizeClassBeingBuilt : StarshipTypes.Small, target.Position);
            HasSpawnedHitEffects = true;
            if (!HasPlayedSFX)
                bot.Play(large ? bot.Beam01SFX : bot.Beam02SFX);
            HasPlayedSFX = true;
            if (line is not null)
            {
                if (port is not null)
                    line.SetPoints(port.Position, target.Position);
                Width += (Timer < bot.nanoBeamFreq / 2f ? 1f : -1f) * WidthChangePerSecond * Time.Delta;
                line.SetWidth(MathF.Max(Width, 0f));
                line.Enabled = true;
            }
            Timer += Time.Delta;
        }

        private void Rest(LineRenderer? line)
        {
            HasSpawnedHitEffects = false;
            HasPlayedSFX = false;
            Firing = false;
            Active = false;
            Hide(line);
            Timer = 0f;
            Width = RestingWidth;
        }

        /// <summary>Sparks sized to what is being built. A carrier's builders throw none.</summary>
        private static void Spark(StarshipTypes size, Vector3 at)
        {
            var manager = StarshipPrefabManager.GlobalAccess;
            switch (size)
            {
                case StarshipTypes.Large:
                    manager?.AddNanobeamHitSparksLarge(at);
                    break;
                case StarshipTypes.Medium:
                    manager?.AddNanobeamHitSparksMedium(at);
                    break;
                case StarshipTypes.Small:
                    manager?.AddNanobeamHitSparksSmall(at);
                    break;
            }
        }
    }
}

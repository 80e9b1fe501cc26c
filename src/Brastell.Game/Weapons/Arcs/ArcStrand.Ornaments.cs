/*
 * Dresses a strand with flares, lights and particles that follow its drawn line. AddOrnaments
 * makes the flares and emitters once, and PlaceLights adds lights whenever a longer shape needs
 * more. UpdateOrnaments then runs last in the strand's update, because it reads the colours, noise
 * offset and vertices that the earlier steps leave behind. Emitters that outlive the arc are
 * handed to their destructor by ReleaseEmitters and taken back by ReclaimEmitters.
 */
namespace Brastell.Game;

// What goes with a strand: flares at its ends, lights along it, and the particles that it sheds.
internal sealed partial class ArcStrand
{
    private readonly List<Light> lights = [];
    private LensFlare? startFlare, endFlare;
    private ParticleSystem[] emitters = [];
    private int lightsCount;

    /// <summary>Leaves the emitters that outlive the arc to clean themselves up.</summary>
    public void ReleaseEmitters(bool onlyDisable)
    {
        foreach (var emitter in emitters)
        {
            // Only emitters made with emitAfterRayDeath carry a destructor, so the others are
            // passed over, as are those no longer live.
            if (emitter.Live()?.Node.Get<Velquor_EmitterDestructor>() is { } destructor)
            {
                destructor.onlyDisable = onlyDisable;
                destructor.Enabled = true;
            }
        }
    }

    public void ReclaimEmitters()
    {
        foreach (var emitter in emitters)
        {
            emitter.Node.Get<Velquor_EmitterDestructor>()?.Enabled = false;
            emitter.Node.Active = true;
        }
    }

    private void AddOrnaments()
    {
        startFlare = NewFlare(info.flaresOptions.startFlare, "_Start_flare");
        endFlare = NewFlare(info.flaresOptions.endFlare, "_End_flare");
        emitters = [.. info.emissionOptions.Select(NewEmitter)];
    }

    private LensFlare? NewFlare(FlareInfo? options, string suffix)
    {
        if (options is null)
            return null;
        var name = arc.Node.Name + suffix;
        if (options.flarePrefab is { } template)
        {
            var copy = template.Spawn(arc.Node.Position, arc.Node.Rotation, arc.Node);
            copy.Name = name;
            return copy.Require<LensFlare>();
        }
        var flare = arc.Node.AddChild(name).Add(new LensFlare { FadeSpeed = options.fadeSpeed, Brightness = 0f });
        if (options.flare is { } picture)
            flare.SharedMaterial = picture;
        return flare;
    }

    private ParticleSystem NewEmitter(ParticleEmissionOptions options, int index)
    {
        // An emitter that must outlast the arc gets no parent, so it isn't tied to the arc's node.
        // Its destructor stays off until ReleaseEmitters switches it on.
        var node = options.particlePrefab.Spawn(arc.Node.Position, arc.Node.Rotation, options.emitAfterRayDeath ? null : arc.Node);
        var emitter = node.Require<ParticleSystem>();
        node.Name = $"EmitterObject {arc.Node.Name} {strandIndex},{index}";
        // Shed asks for particles by count, so the emitter's own emission stays off.
        emitter.EmissionEnabled = false;
        if (options.emitAfterRayDeath)
            node.Add(new Velquor_EmitterDestructor { partSystem = emitter, Enabled = false });
        return emitter;
    }

    private void PlaceLights()
    {
        var options = info.lightsOptions;
        // A length of 12 and a range of 5 give (int)(4.8 + 1) = 5 lights. The least is 2, because
        // Illuminate divides by one less than the count. Lights left over from a longer shape are
        // kept, and Illuminate switches them off.
        lightsCount = options.lights ? Math.Max((int)(2f * arc.ShapeLength / options.lightsRange + 1f), 2) : 0;
        while (lights.Count < lightsCount)
            lights.Add(arc.Node.AddChild("ArcLight").Add(new Light { Type = LightType.Point, Range = options.lightsRange, Enabled = false }));
    }

    private void UpdateOrnaments()
    {
        var (flares, size) = (info.flaresOptions, info.sizeOptions);
        var endWidths = size.shapeType == ShapeTypes.start_end ? size.endWidthCurve : size.startWidthCurve;
        // Dividing by the curve's peak makes the strength relative to the strand at its widest.
        // The last argument is the place in the noise mask at that end: the offset here, and the
        // offset plus all the repeats at the far end.
        Shine(startFlare, flares.startFlare, arc.Shape[0], colors.Start, WidthAt(0f) / size.startWidthCurve.Peak, noiseOffset);
        Shine(endFlare, flares.endFlare, arc.Shape[arc.Shape.Count - 1], colors.End, WidthAt(1f) / endWidths.Peak,
            noiseScale + noiseOffset);
        for (var i = 0; i < emitters.Length; i++)
            Shed(emitters[i], info.emissionOptions[i]);
        for (var k = 0; k < lights.Count; k++)
            Illuminate(lights[k], k);
    }

    private void Shine(LensFlare? flare, FlareInfo? options, Vector3 place, Color color, float strength, float texturePlace)
    {
        if (flare is null || options is null || (arc.currentCameraTranform ?? Camera.Main?.Node) is not { } eye)
            return;
        var mask = info.flaresOptions is { useNoiseMask: true, noiseMaskPowerCurve: var power } ? power.Evaluate(Maths.Repeat(texturePlace, 1f)) : 1f;
        flare.Node.Position = place;
        flare.Color = color;
        flare.Brightness = mask * strength * options.BrightnessAt(Vector3.Distance(eye.Position, place));
    }

    private void Illuminate(Light light, int index)
    {
        // Lights come on as the strand grows past them: with 5 lights and half of it drawn, the
        // bound is 2.5, so lights 0 to 2 shine.
        light.Enabled = index < lightsCount && info.lightsOptions.priority <= arc.PerformancePriority && index <= DrawnShare * lightsCount;
        if (!light.Enabled)
            return;
        var share = index / (lightsCount - 1f);
        light.Color = Maths.Lerp(Maths.Lerp(colors.Start, colors.End, share), colors.Core, colors.CoreShare * 0.5f);
        light.Intensity = info.lightsOptions.lightsIntensityMultiplyer * WidthAt(index / (spine.Segments + 1f));
        light.Node.Position = PointAt(share);
    }

    private void Shed(ParticleSystem emitter, ParticleEmissionOptions options)
    {
        const float Margin = 0.001f;
        var (dice, life, drawn) = (arc.Dice, arc.Life, DrawnShare);
        var due = arc.ShapeLength * drawn * options.particlesPerMeter * Time.Delta * options.emissionDuringLifetime.Evaluate(life);
        var pull = options.directionDuringLifetime.Evaluate(life);
        // The amount due is per unit of length and per second, and is often a fraction. Adding a
        // roll before cutting to a whole number keeps the average right: 20 units, 3 per unit,
        // 0.02 s and a curve value of 0.5 make 0.6, so about six frames in ten shed one particle.
        foreach (ref var particle in emitter.Emit(Math.Max((int)(dice.Value + due), 0)))
        {
            // The margin at both ends keeps share + Margin, which the heading below needs, within
            // the drawn part.
            var (share, outward) = (dice.Value * (drawn - 2f * Margin) + Margin, dice.OnUnitSphere());
            // A random place between this frame's line and the last one's spreads particles over
            // the gap that a moving arc leaves.
            var place = Maths.Lerp(PointAt(share), OldPointAt(share), dice.Value)
                + outward * (options.radiusCoefDuringLifetime.Evaluate(life) * WidthAt(share) * arc.sizeMultiplier);
            var along = (PointAt(share + Margin) - PointAt(share)).Normalized;
            particle.Position = emitter.Space == ParticleSpace.Local ? place - emitter.Node.Position : place;
            particle.Size *= arc.sizeMultiplier;
            particle.Color = Maths.Lerp(particle.Color, Maths.Lerp(colors.Start, colors.End, share), options.arcColorInfluence);
            // The emitter's own speed is kept as a factor, and only the direction is replaced. A
            // pull of −0.25 mixes 0.75 outward with 0.25 back along the arc.
            particle.Velocity = (outward * (1f - Maths.Clamp01(MathF.Abs(pull))) + along * pull) * particle.Velocity.Length();
        }
    }
}

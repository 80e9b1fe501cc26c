/*
 * Builds the uniforms of one view: Of for a camera in the active scene, OfScreen for a flat
 * rectangle of pixels. Both set the projection and the eye first and then the atmosphere; only Of
 * goes on to gather lights, which are measured from the eye already stored. Positions are relative
 * to that eye, since no matrix here moves them. Many vectors carry a second value in w. The order
 * and size of the fields are the shader block's layout, so they can change only together with it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brastell.Desktop;

/// <summary>What all shaders know of the eye and the light: the block in View.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>
    /// Must equal the length of the two inline arrays below.
    /// </summary>
    private const int MaxPointLights = 4;

    /// <summary>How far before and behind the screen, in pixels, a model on it may reach.</summary>
    private const float ScreenDepth = 4000f;

    private Matrix4x4 toClip;
    private Vector4 eyeAndTime;
    private Vector4 right;
    private Vector4 up;
    private Vector4 forward;
    private Vector4 toSun;
    private Vector4 sunColor;
    private Vector4 toFill;
    private Vector4 fillColor;
    private Vector4 ambientSky;
    private Vector4 ambientGround;
    private Vector4 rimColor;
    private Vector4 fogColor;
    /// <summary>
    /// This and the next two floats fill 16 bytes together, so the arrays after them start on a
    /// four-float boundary.
    /// </summary>
    private Vector2 fogRamp;
    private float pointCount;
    private float pixelHeight;
    private InlineArray4<Vector4> pointPlaces;
    private InlineArray4<Vector4> pointColors;

    public readonly Vector3 Eye => eyeAndTime.AsVector3();

    /// <summary>A camera's view of the active scene, on a viewport of the given height in pixels.</summary>
    public static ViewUniforms Of(Camera camera, DrawList list, float pixelHeight)
    {
        // In perspective, the w of right and up holds this half size at distance 1; in an
        // orthographic view it holds only the shape, aspect and 1. The w of forward is 1 for
        // orthographic and 0 for perspective.
        var half = camera.HalfSizeAt(1f);
        var view = new ViewUniforms
        {
            toClip = Turn(list) * Projection(half, camera.NearClip, camera.FarClip, camera.Orthographic),
            eyeAndTime = new(list.EyePosition, Time.Now),
            right = new(list.EyeRight, camera.Orthographic ? camera.Aspect : half.X),
            up = new(list.EyeUp, camera.Orthographic ? 1f : half.Y),
            forward = new(list.EyeForward, camera.Orthographic ? 1f : 0f),
            pixelHeight = pixelHeight,
        };
        view.SetAtmosphere(Scenes.Active.Ambient, Scenes.Active.Fog);
        view.GatherLights(camera.CullingMask, list);
        return view;
    }

    /// <summary>A rectangle of pixels, with z going into the screen, in a light that flatters a model on a panel.</summary>
    public static ViewUniforms OfScreen(Rect area)
    {
        // The eye is the centre: on an area of 800 by 600, an x of 400 from it lands on the clip
        // edge at 1. The height must not be zero, as the aspect divides by it.
        var size = area.Size;
        var view = new ViewUniforms
        {
            toClip = Projection(size * 0.5f, -ScreenDepth, ScreenDepth, orthographic: true),
            eyeAndTime = new(area.Center, 0f, Time.RealNow),
            right = new(Vector3.UnitX, size.X / size.Y),
            up = new(Vector3.UnitY, 1f),
            forward = new(Vector3.UnitZ, 1f),
            toSun = new(new Vector3(-0.45f, 0.65f, -0.6f).Normalized, 0f),
            sunColor = Vector4.One,
            pixelHeight = size.Y,
        };
        view.SetAtmosphere(Ambient.Daylight, fog: null);
        return view;
    }

    /// <summary>
    /// The axes are made columns, so a row vector times this matrix yields its distances along
    /// right, up and forward.
    /// </summary>
    private static Matrix4x4 Turn(DrawList list) => Matrix4x4.Transpose(
        Matrix4x4.Create(new(list.EyeRight, 0f), new(list.EyeUp, 0f), new(list.EyeForward, 0f), Vector4.UnitW));

    // The one place where handedness is settled: depth grows along +z, so the picture is not mirrored and fronts stay clockwise.
    private static Matrix4x4 Projection(Vector2 half, float near, float far, bool orthographic)
    {
        // Depth runs from -1 at near to 1 at far. With near 1 and far 3 in perspective, z 1 gives
        // 2 - 3 = -1 over w 1, and z 3 gives 6 - 3 = 3 over w 3. Near and far must differ.
        var span = far - near;
        return Matrix4x4.Create(
            new(1f / half.X, 0f, 0f, 0f),
            new(0f, 1f / half.Y, 0f, 0f),
            orthographic ? new(0f, 0f, 2f / span, 0f) : new(0f, 0f, (far + near) / span, 1f),
            orthographic ? new(0f, 0f, -(far + near) / span, 1f) : new(0f, 0f, -2f * far * near / span, 0f));
    }

    private void SetAtmosphere(Ambient ambient, Fog? fog)
    {
        ambientSky = ambient.Sky.ToVector4();
        ambientGround = ambient.Ground.ToVector4();
        rimColor = ambient.Rim.ToVector4();
        // Without fog the ramp stays zero, which gives no fog at any distance.
        if (fog is not { } haze)
            return;
        // The ramp is distance times x plus y: fog from 10 to 60 gives 0.02 and -0.2, so 0 at 10
        // and 1 at 60. The floor keeps an equal start and end from dividing by zero.
        var perUnit = 1f / MathF.Max(haze.End - haze.Start, 1e-3f);
        fogColor = haze.Color.ToVector4();
        fogRamp = new(perUnit, -haze.Start * perUnit);
    }

    private void GatherLights(int layers, DrawList list)
    {
        // Gives a scene without directional lights a valid direction, with a black colour.
        toSun = Vector4.UnitY;
        for (var i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            if (!Layers.Includes(layers, light.Node.Layer))
                continue;
            // A point light is tested by a box that reaches its range each way: range 5 gives
            // sides of 10. Requiring a positive range also keeps AddPoint from dividing by zero.
            var place = light.Node.DrawMatrix.Translation;
            if (light.Type == LightType.Directional)
                AddDirectional(new(-light.Node.Forward, 0f), light);
            else if (light.Range > 0f && list.Sees(new(place, new(light.Range * 2f))))
                AddPoint(place - Eye, light);
        }
    }

    // In the next two, a colour's w is the light's claim to its place.
    private void AddDirectional(Vector4 toLight, Light light)
    {
        var color = light.Color.Scaled(light.Intensity);
        var claim = color.WithAlpha(color.Luminance).ToVector4();
        // The old sun moves down to fill before it is overwritten. Claims of 0.3, 0.9 and 0.5 in
        // turn end with 0.9 as sun and 0.5 as fill.
        if (claim.W > sunColor.W)
        {
            toFill = toSun;
            fillColor = sunColor;
            toSun = toLight;
            sunColor = claim;
        }
        else if (claim.W > fillColor.W)
        {
            toFill = toLight;
            fillColor = claim;
        }
    }

    private void AddPoint(Vector3 fromEye, Light light)
    {
        var color = light.Color.Scaled(light.Intensity);
        // The claim fades with distance: full at the eye, half when the distance equals the range.
        var claim = color.Luminance * light.Range / (light.Range + fromEye.Length());
        var weakest = 0;
        for (var slot = 1; slot < MaxPointLights; slot++)
        {
            // Empty slots have a claim of 0 and ties keep the lower index, so slots fill from 0
            // upwards. Once all are taken, a newcomer must beat the weakest.
            if (pointColors[slot].W < pointColors[weakest].W)
                weakest = slot;
        }
        if (claim <= pointColors[weakest].W)
            return;
        pointPlaces[weakest] = new(fromEye, 1f / (light.Range * light.Range));
        pointColors[weakest] = color.WithAlpha(claim).ToVector4();
        pointCount = MathF.Max(pointCount, weakest + 1);
    }
}

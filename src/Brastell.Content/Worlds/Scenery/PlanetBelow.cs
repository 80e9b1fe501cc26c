/*
 * Draws a planet and its halo of air as two meshes of directions seen from the eye, not as a
 * sphere in the world. Band builds both, turning an angle from the planet's middle into a
 * direction and a surface normal. They are built on first use and shared, and Draw places them
 * anew from the eye each time. Surface makes the material that goes with them.
 */
namespace Brastell.Content;

/// <summary>The planet that fills most of the view from orbit, and the air round its limb.</summary>
public sealed class PlanetBelow : Renderer
{
    private const string Shader = "PlanetBelow";
    private const int Rings = 20, Spokes = 96;

    /// <summary>The angle from its middle to its limb, and how much farther the air reaches.</summary>
    private const float AngularRadius = 57f, AirDepth = 5f;

    private static readonly Quaternion TowardMiddle = Quaternion.Look(new Vector3(-0.42f, -1f, 0.02f));
    /// <summary>
    /// The sine packs rings toward the limb, where the surface curves away fastest: the first step
    /// covers about 4.5 degrees, the last less than 0.2.
    /// </summary>
    private static readonly Lazy<Mesh> Globe = new(() => Band(Rings, share => AngularRadius * MathF.Sin(share * MathF.PI / 2f), _ => 1f));
    private static readonly Lazy<Mesh> Halo = new(() => Band(1, share => AngularRadius + AirDepth * share, share => 1f - share));

    private static readonly Lazy<Texture> Patterns = new(() => GroundPatterns.Pack(
        GroundPatterns.Flat(uv => GroundPatterns.Patches(uv, 4, 6)),
        GroundPatterns.Flat(uv => GroundPatterns.Patches(GroundPatterns.Warped(uv, 0.07f), 6, 5, seed: 5)),
        GroundPatterns.Embossed(uv => Tiling.Ridges(uv, 12, 3), 0.7f),
        GroundPatterns.Flat(uv => Maths.Ramp(1.38f, 1.6f, Tiling.Grain(uv, 256) * 0.7f + GroundPatterns.Patches(uv, 10, 2, seed: 6) + 0.1f))));

    private Material? air;

    public override Bounds Bounds => Everywhere;

    public static Material Surface()
    {
        var surface = new Material(Shader) { DoubleSided = true };
        surface.SetTexture("_Patterns", Patterns.Value);
        surface.SetColor("_Air", Color.Hex(0x3C74C0));
        return surface;
    }

    public override void Draw(DrawList list)
    {
        // The halo needs additive blending while the globe keeps SharedMaterial as it is. The
        // instance is made once, so a SharedMaterial assigned after the first draw does not reach
        // the halo.
        air ??= SharedMaterial.Instance();
        air.Blend = Blend.Additive;
        air.Order = ProjectedShadow.DrawOrder;
        var farOff = Matrix4x4.CreateTranslation(list.EyePosition + list.EyeForward * Physics.Unlimited);
        list.AddMesh(Globe.Value, SharedMaterial, farOff);
        list.AddMesh(Halo.Value, air, farOff);
    }

    /// <summary>Rings of directions round the planet's middle, each with the normal of the surface that is seen there.</summary>
    private static Mesh Band(int rings, Func<float, float> angleAt, Func<float, float> airAt)
    {
        var count = (rings + 1) * Spokes;
        var mesh = new Mesh { Positions = new Vector3[count], Normals = new Vector3[count], Uvs = new Vector2[count] };
        for (var i = 0; i < count; i++)
        {
            var (ring, spoke) = Math.DivRem(i, Spokes);
            var (angle, outward) = (angleAt((float)ring / rings), Vector2.UnitX.Rotated(360f * spoke / Spokes));
            // The angle at the planet's centre for a line of sight: 0 in the middle, 90 - 57 = 33
            // degrees at the limb. The halo looks past the limb, where the ratio exceeds 1 and
            // Asin would give NaN, hence the cap.
            var latitude = MathF.Asin(MathF.Min(Maths.Sin(angle) / Maths.Sin(AngularRadius), 1f)) * Maths.RadToDeg - angle;
            mesh.Positions[i] = TowardMiddle * new Vector3(outward * Maths.Sin(angle), Maths.Cos(angle));
            mesh.Normals[i] = TowardMiddle * new Vector3(outward * Maths.Sin(latitude), -Maths.Cos(latitude));
            mesh.Uvs[i] = new(airAt((float)ring / rings), 0f);
        }
        mesh.Indices = Discs.Indices(rings, Spokes);
        return mesh;
    }
}

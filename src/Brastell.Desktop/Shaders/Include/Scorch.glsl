// Scorch marks: soot, a hole at the centre, a rim that burns round the hole, and a dull heat over all.
#if defined(SCORCHED) && defined(FRAGMENT)
uniform vec4 _Points[200]; // The place on the mesh, and 1 less the radius.
uniform vec4 _Data[200];   // Dirt, heat, burn and clip.
uniform float _PointsCount;
uniform float _MarkSize = 1.7; // The mesh's units to a radius of 1.

vec3 scorched(vec3 color, vec3 local)
{
    vec3 waves = sin(local * 2.3 + sin(local.yzx * 3.7) * 1.4);
    float ragged = 1.0 + (waves.x + waves.y + waves.z) * 0.11;
    vec4 most = vec4(0.0);
    for (int i = 0; i < int(_PointsCount); i++)
    {
        float reach = (1.0 - _Points[i].w) * _MarkSize + 1e-3;
        most = max(most, _Data[i] * saturate(1.0 - distance(local, _Points[i].xyz) * ragged / reach));
    }
    float hole = saturate((most.w - 0.46) * 30.0);
    float rim = saturate(1.0 - abs(most.w - 0.44) * 14.0);
    vec3 embers = vec3(1.1, 0.2, 0.03) * most.y * most.y * (1.0 - hole * 0.7) + vec3(2.6, 1.0, 0.2) * rim * most.z;
    return color * (1.0 - saturate(most.x * 2.2) * 0.72) * (1.0 - hole * 0.7) + embers;
}
#endif

#include "Surface.glsl"
#include "Lighting.glsl"

#ifdef FRAGMENT
uniform vec3 _Rim = vec3(0.25, 0.8, 1.0);
uniform float _Atmospheresize = 0.0; // 0 to 30: a flare that burns the whole shape white.

// A dark shape with lit edges and rising scan lines: a ship that the player does not own yet.
void main()
{
    vec3 normal = surfaceNormal();
    float edge = pow(1.0 - abs(dot(normal, toViewer(vPlace))), 2.5);
    float scan = smoothstep(0.55, 1.0, sin((vPlace.y + vPlace.z * 0.3) * 11.0 - TIME * 5.0));
    vec3 body = shade(vec3(0.02, 0.03, 0.06) + surfaceColor().rgb * 0.07, 0.5, vPlace, normal);
    float flare = _Atmospheresize / 30.0;
    result = vec4(body + _Rim * (0.14 + 1.3 * edge * edge + 0.3 * scan + 2.0 * flare) + flare * flare, 1.0);
}
#endif

#include "Sky.glsl"

#ifdef FRAGMENT
uniform vec3 _Zenith;
uniform vec3 _Horizon;
uniform vec3 _Cloud;
uniform float _Cover;

vec4 sky(vec3 direction)
{
    float height = max(direction.y, 0.0);
    vec3 air = mix(_Zenith, _Horizon, pow(1.0 - height, 3.5));

    // The clouds lie on a shallow dome, so they crowd together toward the horizon.
    vec3 onDome = vec3(direction.xz / (height + 0.18) * 1.3, _Seed);
    float thickness = fractal(onDome, 6) - mix(0.72, 0.28, _Cover);
    float cloud = smoothstep(0.0, 0.16, thickness) * smoothstep(0.01, 0.2, height);
    vec3 lit = mix(_Cloud, mix(_Cloud, _Zenith, 0.35) * 0.72, smoothstep(0.06, 0.34, thickness));
    return vec4(mix(air, lit, cloud * 0.92), (1.0 - cloud) * smoothstep(0.0, 0.1, height));
}
#endif

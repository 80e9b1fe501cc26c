#include "Sky.glsl"

#ifdef FRAGMENT
uniform vec3 _Nebula;
uniform vec3 _Accent;
uniform float _Density;

const vec3 Void = vec3(0.012, 0.016, 0.04);

vec4 sky(vec3 direction)
{
    vec3 p = direction * 2.2 + _Seed;
    vec3 swirl = vec3(valueNoise(p * 1.3), valueNoise(p * 1.3 + 11.0), valueNoise(p * 1.3 + 23.0));
    float gas = smoothstep(mix(0.7, 0.26, _Density), 0.86, fractal(p + swirl * 0.9, 6));
    float wisps = fractal(p * 2.3 - swirl * 1.2, 5);
    float dust = smoothstep(0.5, 0.7, wisps);

    vec3 hue = mix(_Nebula, _Accent, smoothstep(0.35, 0.8, swirl.x));
    vec3 glow = hue * (gas * (1.25 - wisps) + 0.1 * _Density * swirl.y) + (_Accent * 0.5 + 0.3) * gas * gas * gas * 0.6;
    return vec4(Void + glow * (1.0 - 0.65 * dust), 1.0 - 0.8 * dust * sqrt(gas));
}
#endif

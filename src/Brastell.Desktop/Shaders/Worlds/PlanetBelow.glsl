// The planet under an orbit, as far off as the sky. A vertex's position is its direction from the eye and its normal that of the
// surface there. With BLEND_ADDITIVE it is the air beyond the limb, which thins as uv.x goes from 1 to 0.
#include "Vertex.glsl"

uniform vec3 _Air;

VARYING vec4 vUvs;
VARYING vec2 vDayAndHaze;

#ifdef VERTEX
uniform vec3 _ToSun;

void main()
{
    vec2 ground = aNormal.xz / (1.0 + aNormal.y) * 4.6 + vec2(0.0, uEye.z * 0.0004);
    float grazing = 1.0 - abs(dot(aNormal, aPosition));
    vUvs = vec4(ground, ground * 2.7 + uTiling.zw);
    vDayAndHaze = vec2(dot(aNormal, _ToSun) * 2.0 + 0.15, aUv.x * grazing * grazing * grazing);
    gl_Position = uToClip * vec4(aPosition * 100.0, 1.0);
    gl_Position.z = gl_Position.w * 0.99999;
}
#else
uniform sampler2D _Patterns; // Height, cloud, relief and towns.
uniform vec3 _Deep, _Shallow, _Cover, _Summit;

void main()
{
    float day = saturate(vDayAndHaze.x), haze = vDayAndHaze.y;
    vec3 air = _Air * (0.22 + day) + vec3(0.3, 0.1, 0.0) * saturate(1.0 - abs(vDayAndHaze.x - 0.15) * 4.0);
#ifdef BLEND_ADDITIVE
    result = vec4(air, haze * haze * haze * 0.9);
#else
    vec4 broad = texture(_Patterns, vUvs.xy), fine = texture(_Patterns, vUvs.xy * 5.0);
    float height = broad.r + fine.r * 0.16 - 0.61, dry = saturate(height * 120.0);
    vec3 sea = mix(_Shallow, _Deep, saturate(-height * 14.0));
    vec3 land = mix(_Cover, _Summit, saturate(height * 5.0 + fine.r - 0.7)) * (0.3 + broad.b * 0.7 + fine.b * 0.7);
    float cloud = saturate((broad.g + texture(_Patterns, vUvs.zw).g * 0.55 - 0.86) * 3.2);
    vec3 surface = mix(mix(sea, land, dry), vec3(0.56, 0.6, 0.66) * (0.8 + fine.b * 0.4), cloud) * (0.1 + day * 0.8);
    vec3 towns = vec3(0.75, 0.5, 0.2) * fine.a * dry * saturate(1.0 - height * 7.0) * saturate(1.0 - day * 4.0) * (1.0 - cloud);
    result = vec4(mix(surface + towns, air, haze * 0.92 + 0.08), 1.0);
#endif
}
#endif

// The slopes of a planet's heights, east in red and north in green. Water lies flat.
#include "Pass.glsl"
#include "Globe.glsl"

#ifdef FRAGMENT
uniform sampler2D _effectsTex;
uniform float _normalScale = 2.0;
uniform float _resolutionV = 1024.0;

float rise(vec2 way) { return unpackHeight(texture(_MainTex, vUv + way)) - unpackHeight(texture(_MainTex, vUv - way)); }

void main()
{
    vec2 slope = vec2(rise(vec2(1.0 / _resolutionV, 0.0)), rise(vec2(0.0, 2.0 / _resolutionV))) * _resolutionV * 0.004 * _normalScale;
    slope *= 1.0 - texture(_effectsTex, vUv).r;
    result = vec4(normalize(vec3(-slope, 1.0)) * 0.5 + 0.5, 1.0);
}
#endif

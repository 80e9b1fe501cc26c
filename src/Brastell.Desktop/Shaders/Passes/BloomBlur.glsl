// A bell curve nine texels wide along one axis, in five reads: each outer one falls between two texels and takes both.
#include "Pass.glsl"

#ifdef FRAGMENT
uniform vec2 _Step;

vec4 pair(float texels) { return texture(_MainTex, vUv + _Step * texels) + texture(_MainTex, vUv - _Step * texels); }

void main()
{
    result = texture(_MainTex, vUv) * 0.24 + pair(1.4) * 0.31 + pair(3.25) * 0.07;
}
#endif

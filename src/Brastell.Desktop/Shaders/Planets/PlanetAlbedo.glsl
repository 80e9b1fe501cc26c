// Colours a planet's heights from a strip. Land counts as higher toward the poles, which gives it its caps.
#include "Pass.glsl"
#include "Globe.glsl"

#ifdef FRAGMENT
uniform sampler2D _colorTex;

void main()
{
    float height = unpackHeight(texture(_MainTex, vUv));
    float polar = smoothstep(0.33, 0.47, abs(vUv.y - 0.5));
    result = vec4(textureLod(_colorTex, vec2(height + polar * 0.55, 0.5), 0.0).rgb, 1.0);
}
#endif

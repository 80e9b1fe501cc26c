// Shrinks the picture to a quarter and keeps what is brighter than white, at half strength to leave headroom in eight bits.
#include "Pass.glsl"

#ifdef FRAGMENT
const float Threshold = 0.95;

vec3 excess(vec2 uv)
{
    vec3 color = texture(_MainTex, uv).rgb;
    float peak = brightest(color);
    return color * (clamp(peak - Threshold, 0.0, 3.0) / max(peak, 1e-3));
}

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0));
    vec2 across = vec2(texel.x, -texel.y);
    result = vec4((excess(vUv + texel) + excess(vUv - texel) + excess(vUv + across) + excess(vUv - across)) * 0.125, 1.0);
}
#endif

// The last pass: smooths edges, adds the bloom, burns what is too bright toward white and darkens the window's corners.
#include "Pass.glsl"
#include "Noise.glsl"

#ifdef FRAGMENT
uniform sampler2D _Glow;

const float Bloom = 1.5;
const float Vignette = 0.42;

float luma(ivec2 pixel, ivec2 last)
{
    return min(dot(texelFetch(_MainTex, clamp(pixel, ivec2(0), last), 0).rgb, vec3(0.3, 0.55, 0.15)), 1.0);
}

// Finds which way an edge runs through this pixel, and blurs along it but never across.
vec4 smoothed()
{
    ivec2 size = textureSize(_MainTex, 0), last = size - 1, here = ivec2(vUv * vec2(size));
    float southWest = luma(here + ivec2(-1, -1), last), southEast = luma(here + ivec2(1, -1), last);
    float northWest = luma(here + ivec2(-1, 1), last), northEast = luma(here + ivec2(1, 1), last);
    vec2 along = vec2(southWest + southEast - northWest - northEast, northEast + southEast - northWest - southWest);
    float contrast = length(along);
    vec2 reach = along / (contrast + 1e-4) * saturate(contrast * 6.0 - 0.5) * 0.7 / vec2(size);
    return (texture(_MainTex, vUv + reach) + texture(_MainTex, vUv - reach)) * 0.5;
}

void main()
{
    vec4 picture = smoothed();
    vec3 color = picture.rgb + texture(_Glow, vUv).rgb * Bloom;
    color += max(brightest(color) - 1.0, 0.0) * 0.18;
#ifdef WINDOW
    vec2 fromCenter = vUv - 0.5;
    float corner = dot(fromCenter, fromCenter) * 2.0;
    result = vec4(min(color, 1.0) * (1.0 - Vignette * corner * corner) + dither(gl_FragCoord.xy), 1.0);
#else
    // A texture has straight alpha, and its glow must cover something to be seen.
    float alpha = saturate(max(picture.a, brightest(color)));
    result = vec4(color / max(alpha, 1e-3), alpha);
#endif
}
#endif

// The last pass: smooths edges, adds the bloom, burns what is too bright toward white and darkens the window's corners.
#include "Pass.glsl"
#include "Noise.glsl"

#ifdef FRAGMENT
uniform sampler2D _Glow;

const float Bloom = 1.5;
const float Vignette = 0.42;

vec4 neighbour(int x, int y)
{
    ivec2 size = textureSize(_MainTex, 0);
#ifdef STRETCHED
    return texture(_MainTex, vUv + vec2(x, y) / vec2(size));
#else
    return texelFetch(_MainTex, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), size - 1), 0);
#endif
}

float contrast(vec4 a, vec4 b) { return abs(dot(min(a.rgb, 1.0) - min(b.rgb, 1.0), vec3(0.3, 0.5, 0.2))); }

// Blends a pixel on an edge with the neighbours that lie along the edge, which evens out its steps and leaves it sharp.
vec4 smoothed()
{
    vec4 west = neighbour(-1, 0), east = neighbour(1, 0), south = neighbour(0, -1), north = neighbour(0, 1);
    float upright = contrast(west, east), level = contrast(south, north), edge = upright + level + 1e-4;
    vec4 along = ((west + east) * level + (south + north) * upright) * (0.5 / edge);
    return mix(neighbour(0, 0), along, saturate(edge * 5.0 - 0.4) * 0.55);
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

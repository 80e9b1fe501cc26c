// The game's light. Colours are worked in as they are picked, not in linear light, so the falloffs here are shaped by eye.
#include "View.glsl"

// Full sun on top of the ambient light comes to a little over 1.
const float SunShare = 0.72;

// Rises quickly from the edge of the shade, as real light does once it is on a screen.
float facing(vec3 normal, vec3 toLight)
{
    float cosine = saturate(dot(normal, toLight));
    return cosine * (1.45 - 0.45 * cosine);
}

// All the light that falls on a matt surface.
vec3 diffuseLight(vec3 place, vec3 normal)
{
    vec3 light = mix(uAmbientGround.rgb, uAmbientSky.rgb, normal.y * 0.5 + 0.5)
        + (uSunColor.rgb * facing(normal, uToSun.xyz) + uFillColor.rgb * facing(normal, uToFill.xyz)) * SunShare;
    for (int i = 0; i < int(uPointCount); i++)
    {
        vec3 way = uPointPlaces[i].xyz - place;
        float squared = dot(way, way) + 1e-4;
        float reach = saturate(1.0 - squared * uPointPlaces[i].w);
        light += uPointColors[i].rgb * reach * reach * saturate(dot(normal, way) * inversesqrt(squared) * 0.8 + 0.2);
    }
    return light;
}

// Eases bright paint in under white, so that only what glows or glints blooms.
vec3 belowBloom(vec3 color)
{
    float over = max(brightest(color) - 0.75, 0.0);
    return color * ((0.75 + over / (1.0 + 4.0 * over)) / (0.75 + over));
}

// Paint with its rim light, the sun's glint and, the glossier it is, the sky mirrored in it.
vec3 shade(vec3 paint, float gloss, vec3 place, vec3 normal)
{
    vec3 view = toViewer(place);
    vec3 mirrored = reflect(-view, normal);
    float edge = 1.0 - saturate(dot(normal, view));
    edge *= edge * edge;

    vec3 sky = mix(uAmbientGround.rgb * 0.4, uAmbientSky.rgb + uRimColor.rgb * (1.0 - mirrored.y) * 0.7, saturate(mirrored.y * 5.0 + 0.5));
    vec3 color = paint * diffuseLight(place, normal) + uRimColor.rgb * edge * (0.2 + 0.6 * gloss) + sky * gloss * gloss * (0.24 + edge);

    // A fraction that falls off much as a high power does, for less.
    float miss = 1.0 - dot(mirrored, uToSun.xyz);
    float glint = 1.0 / (1.0 + miss * (3.0 + 50.0 * gloss * gloss * gloss));
    return belowBloom(color) + uSunColor.rgb * glint * glint * gloss * (0.35 + gloss) * saturate(dot(normal, uToSun.xyz) * 4.0);
}

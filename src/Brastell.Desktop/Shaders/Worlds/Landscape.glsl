// A world's ground and whatever lies in its hollows: water, or with LAVA or FROZEN those. Ground below that level is drawn flat
// and painted as liquid, so a sea costs no second layer. Light is worked out at the vertices, and a pixel reads one texture twice.
// The vertex colour is the terrain's splat, uv.x how bright the place is, and uv.y how steeply the skyline rises toward the sun.
// A negative uv.y is the depth of a lake that lies above the level, in a crater.
#include "Vertex.glsl"
#include "Lighting.glsl"

VARYING vec4 vLie;   // Height above the liquid, steepness, how much of the second cover there is, and how far out of shadow.
VARYING vec4 vShade; // The light in shadow, and the fog.
VARYING vec4 vUvSun; // The texture's place, the sun on the land, and its glitter on the liquid.

#ifdef VERTEX
uniform float _Level;
uniform float _TileSize;
uniform float _CloudShadow;

// Slow blotches that repeat with the texture, four times as large.
float blotches(vec2 uv)
{
    vec2 turn = uv * 1.5707963;
    return sin(turn.x * 2.0 + 1.7 * sin(turn.y)) * sin(turn.y * 2.0 + 1.3 * sin(turn.x * 3.0));
}

void main()
{
    vec3 place = placed(aPosition);
    float height = place.y + uEye.y - _Level;
    place.y -= min(height, 0.0);
    height = aUv.y < 0.0 ? aUv.y : height;
    vec3 normal = height > 0.0 ? turned(aNormal) : vec3(0.0, 1.0, 0.0);
    // Whole repeats are dropped from the eye's position, or the texture would swim far down a stage.
    vec2 uv = (place.xz + mod(uEye.xz, _TileSize * 4.0)) / _TileSize;

    float openness = height > 0.0 ? aUv.x : 1.0;
    float sun = facing(normal, uToSun.xyz) * SunShare;
    float clouds = 1.0 - _CloudShadow * saturate(blotches(uv + TIME * vec2(0.05, 0.02)) * 2.5 - 0.3);
    float clearance = uToSun.y / (abs(uToSun.x) + 0.05) - aUv.y * saturate(1.0 + height * 0.15);
    float miss = 1.0 - dot(reflect(normalize(place), vec3(0.0, 1.0, 0.0)), uToSun.xyz);

    vLie = vec4(height, 1.0 - normal.y, (aUv.x - 1.0) * -1.1 + aColor.b * 0.2 + aColor.a * 0.15 + blotches(uv.yx) * 0.12, clearance * 4.0 + 0.5);
    vShade = vec4((diffuseLight(place, normal) - uSunColor.rgb * sun) * openness, fogAt(place));
    // The texture also runs up with the height, or it would be drawn out into streaks on a cliff.
    vUvSun = vec4(uv + vec2(0.0, max(height, 0.0) * 0.9 / _TileSize), sun * clouds * (0.5 + 0.5 * openness), clouds / (1.0 + miss * 3.5));
    gl_Position = uToClip * vec4(place, 1.0);
}
#else
uniform sampler2D _Patterns; // Ragged patches, the relief of the cover, that of the rock, and the liquid's pattern.
uniform vec3 _Shore, _Cover, _Patch, _Summit, _Rock, _Strata, _Shallow, _Deep, _Foam;
uniform float _SummitLevel;
uniform vec2 _Flow;

float zigzag(float x) { return abs(fract(x) * 2.0 - 1.0); }

vec3 land(vec4 broad, vec4 fine, float height)
{
    float ragged = broad.r + fine.r * 0.35 - 0.675;
    vec3 cover = mix(_Cover, _Patch, saturate((vLie.z + ragged) * 5.0 + 0.3));
    cover = mix(cover, _Summit, saturate((height - _SummitLevel + ragged * 16.0) * 0.3));
    cover = mix(_Shore, cover, saturate((height + ragged * 2.0) * 2.2 - 1.6));
    float bed = height + broad.r * 2.5;
    vec3 rock = mix(_Rock, _Strata, saturate(zigzag(bed * 0.13) * 1.6 + zigzag(bed * 0.47) * 0.9 - 0.8));
    float bare = saturate((vLie.y + (broad.b + ragged - 0.5) * 0.22 - 0.17) * 16.0);
    return mix(cover * (0.3 + broad.g * 0.85 + fine.g * 0.55), rock * (0.15 + broad.b * 1.1 + fine.b * 0.6), bare);
}

vec3 liquid(vec4 broad, vec4 fine, float depth, vec3 light, float sunlit)
{
#if defined(LAVA)
    float heat = saturate(fine.a * fine.a * 0.9 + broad.r * 0.75 - 0.42 + min(depth, 4.0) * 0.05 + zigzag(TIME * 0.2 + broad.g) * 0.08);
    return mix(_Deep * light * (0.5 + fine.b), _Shallow, saturate(heat * 2.2)) + _Foam * saturate(heat * 1.7 - 0.7);
#elif defined(FROZEN)
    // The pattern is the depth of the cracks between the floes. A crack is a groove: a frosted lip, a dark floor, and walls that
    // the sun, from the left, lights on one side and leaves in shade on the other. The finer network is shallower.
    float crack = broad.a;
    float slope = crack - texture(_Patterns, vUvSun.xy - vec2(1.0 / 256.0, 0.0), -0.6).a;
    float open = saturate((depth + crack * -4.0 - 4.2) * 5.0);
    float lip = saturate(crack * 6.0 - 1.2) * saturate(3.4 - crack * 6.0);
    float bottom = saturate(crack * 3.0 - 1.6);
    vec3 ice = mix(_Shallow * (0.75 + broad.r * 0.5 - depth * 0.035), _Foam, lip * 0.6);
    ice = mix(ice, _Deep * 1.4, bottom * 0.7) * (1.0 + clamp(slope * -2.5, -0.45, 0.5));
    return mix(ice, _Deep * (0.7 + fine.g * 0.7), open) * light;
#else
    float swell = fine.a + (zigzag(broad.a * 1.5 + TIME * 0.22) - 0.5) * 0.3 + (broad.a - 0.5) * 0.5;
    float shoal = 1.0 / (1.0 + depth * depth * 0.045);
    float surf = saturate(1.3 - depth * 1.1 + (zigzag(depth * 0.45 + TIME * 0.3) - 0.6) * saturate(3.0 - depth) - fine.r * 1.1);
    vec3 water = mix(_Deep, _Shallow, shoal) * (0.76 + swell * 0.36);
    return mix(water, _Foam, surf * 0.7) * light + uSunColor.rgb * (saturate(swell * 4.0 - 3.3) * 0.3 + 0.05 * swell) * vUvSun.w * sunlit;
#endif
}

void main()
{
    vec4 broad = texture(_Patterns, vUvSun.xy, -0.6); // Ground is seen at a slant, where the usual choice of mipmap is too soft.
    float height = vLie.x + (broad.r - 0.5) * 1.6;
    vec4 fine = texture(_Patterns, height > 0.0 ? vUvSun.xy * 2.75 : vUvSun.xy * 2.0 + _Flow * TIME, -0.6);

    float sunlit = saturate(vLie.w + broad.r - 0.5);
    vec3 light = vShade.rgb + uSunColor.rgb * vUvSun.z * sunlit;
    vec3 color;
    if (height > 0.0)
    {
        color = land(broad, fine, height) * light;
#ifdef LAVA
        color += _Shallow * (0.9 * broad.b / (1.0 + height * height * 0.14) + saturate(broad.a * 5.0 - 4.0) * saturate(vLie.z * 4.0 - 0.5));
#endif
    }
    else
    {
        color = liquid(broad, fine, -height, light, sunlit);
    }
    result = fogged(vec4(color, 1.0), vShade.a);
}
#endif

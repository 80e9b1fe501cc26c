// What every shader knows of the eye and the light. Places are measured from the eye, along the world's axes.
layout(std140) uniform View
{
    mat4 uToClip;
    vec4 uEye;           // Where the eye is in the world; w is the time in seconds.
    vec4 uRight;         // w is half the view's width at a depth of 1.
    vec4 uUp;            // w is half its height there.
    vec4 uForward;       // w is 1 for an orthographic view.
    vec4 uToSun;
    vec4 uSunColor;
    vec4 uToFill;
    vec4 uFillColor;
    vec4 uAmbientSky;
    vec4 uAmbientGround;
    vec4 uRimColor;
    vec4 uFogColor;      // a is 0 when there is no fog.
    vec2 uFogRamp;
    float uPointCount;
    float uPixelHeight;
    vec4 uPointPlaces[4]; // w is one over the range squared.
    vec4 uPointColors[4];
};

#define TIME uEye.w

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float brightest(vec3 color) { return max(color.r, max(color.g, color.b)); }

// The unit vector from a place toward the viewer.
vec3 toViewer(vec3 place) { return -normalize(mix(place, uForward.xyz, uForward.w)); }

// How much of a place the fog hides, from 0 to 1.
float fogAt(vec3 place)
{
    float depth = saturate(length(place) * uFogRamp.x + uFogRamp.y);
    return depth * depth * (3.0 - 2.0 * depth);
}

// A material's last step. Light that is added fades out in fog, and all else takes the fog's colour.
vec4 fogged(vec4 color, float fog)
{
#if defined(NO_FOG)
    fog = 0.0;
#endif
#if defined(BLEND_ADDITIVE)
    return vec4(color.rgb, saturate(color.a) * (1.0 - fog));
#elif defined(BLEND_ALPHA)
    return vec4(mix(color.rgb, uFogColor.rgb, fog), saturate(color.a));
#else
    return vec4(mix(color.rgb, uFogColor.rgb, fog), 1.0);
#endif
}

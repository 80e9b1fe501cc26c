// A vertex's position is the star's direction, its uv the corner of the quad, and its alpha the star's magnitude.
#include "Vertex.glsl"

VARYING vec2 vCorner;
VARYING vec3 vLight;

#ifdef VERTEX
uniform samplerCube uSky;
uniform float _Stars;

void main()
{
    float twinkle = 0.88 + 0.12 * sin(TIME * 2.5 + aPosition.x * 900.0);
    float aboveHaze = mix(1.0, saturate(aPosition.y * 4.0 - 0.2), uFogColor.a);
    vCorner = aUv;
    vLight = aColor.rgb * _Stars * twinkle * aboveHaze * textureLod(uSky, aPosition, 0.0).a;

    float depth = dot(aPosition, uForward.xyz);
    vec2 center = vec2(dot(aPosition, uRight.xyz) / uRight.w, dot(aPosition, uUp.xyz) / uUp.w);
    float radius = max((1.5 + 2.0 * aColor.a) / 360.0, 3.0 / uPixelHeight);
    gl_Position = vec4(center + aUv * radius * vec2(uUp.w / uRight.w, 1.0) * depth, depth * 0.9999999, depth);
}
#else
void main()
{
    float core = saturate(1.0 - dot(vCorner, vCorner));
    result = vec4(vLight, core * core * core);
}
#endif

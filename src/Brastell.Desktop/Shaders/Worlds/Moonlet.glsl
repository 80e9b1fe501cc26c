// Wraps a square block of hills round a ball. The block's uv counts its samples, and its own space is stretched by (2, 0.5, 2).
#include "Vertex.glsl"
#include "Lighting.glsl"

VARYING vec4 vColorAndFog;

#ifdef VERTEX
uniform float _Samples;
uniform vec3 _AccentColor;

void main()
{
    float middle = (_Samples - 1.0) * 0.5;
    vec2 square = aUv / middle - 1.0;
    float fromTop = max(abs(square.x), abs(square.y)) * 2.4;
    vec2 outward = normalize(square + 1e-5) * sin(fromTop);
    vec3 up = vec3(outward.x, cos(fromTop), outward.y);

    vec3 place = placed(vec3(middle, 0.0, middle)) + up * (middle * 1.3 + aPosition.y * 0.5) - vec3(0.0, middle, 0.0);
    vec3 normal = normalize(up + vec3(aNormal.x, 0.0, aNormal.z) * 0.6);
    vColorAndFog = vec4(_AccentColor * (0.55 + aPosition.y * 0.022) * diffuseLight(place, normal), fogAt(place));
    gl_Position = uToClip * vec4(place, 1.0);
}
#else
void main() { result = fogged(vec4(vColorAndFog.rgb, 1.0), vColorAndFog.a); }
#endif

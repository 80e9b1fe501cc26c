// Ground fills the screen, so its light and fog are worked out at the vertices and a pixel only mixes the layers.
// The vertex colour holds the weights of the layers, and uv.x how bright the place is.
#include "Vertex.glsl"
#include "Lighting.glsl"

VARYING vec4 vWeights;
VARYING vec2 vUv;
VARYING vec4 vLightAndFog;

#ifdef VERTEX
uniform vec3 _Color = vec3(1.0);
uniform vec2 _TileSize = vec2(1.0);

void main()
{
    vec3 place = placed(aPosition);
    vWeights = aColor;
    // Whole tiles are dropped from the eye's position, or the texture would swim far down a stage.
    vUv = (place.xz + mod(uEye.xz, _TileSize)) / _TileSize;
    vLightAndFog = vec4(diffuseLight(place, turned(aNormal)) * aUv.x * _Color, fogAt(place));
    gl_Position = uToClip * vec4(place, 1.0);
}
#else
uniform sampler2D _Patterns; // A channel for each layer, from its dark colour at 0 to its light one at 1.
uniform vec3 _Dark0, _Dark1, _Dark2, _Dark3;
uniform vec3 _Light0 = vec3(0.5), _Light1, _Light2, _Light3;

void main()
{
    vec4 pattern = texture(_Patterns, vUv, -0.7); // Ground is seen at a slant, where the usual choice of mipmap is too soft.

    // Where layers meet, the light parts of each poke through the other, which makes a ragged border and not a smear.
    vec4 weights = vWeights * (pattern + 0.25);
    weights *= weights;
    weights /= dot(weights, vec4(1.0)) + 1e-6;
    vec3 ground = mat4x3(_Dark0, _Dark1, _Dark2, _Dark3) * (weights - weights * pattern)
        + mat4x3(_Light0, _Light1, _Light2, _Light3) * (weights * pattern);
    result = fogged(vec4(belowBloom(ground * vLightAndFog.rgb), 1.0), vLightAndFog.a);
}
#endif

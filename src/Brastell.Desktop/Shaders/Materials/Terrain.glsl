// Ground fills the screen, so its light and fog are worked out at the vertices and a pixel only mixes the layers.
// The vertex colour holds the weights of the layers, and uv.x how bright the place is.
#include "Vertex.glsl"
#include "Lighting.glsl"

VARYING vec4 vWeights;
VARYING vec4 vUv01;
VARYING vec4 vUv23;
VARYING vec4 vLightAndFog;

#ifdef VERTEX
uniform vec3 _Color = vec3(1.0);
uniform vec4 _Tile0 = vec4(1.0); // The size of a tile, and its offset.
uniform vec4 _Tile1 = vec4(1.0);
uniform vec4 _Tile2 = vec4(1.0);
uniform vec4 _Tile3 = vec4(1.0);

// Whole tiles are dropped from the eye's position, or the texture would swim far down a stage.
vec2 tiled(vec3 place, vec4 tile) { return (place.xz + mod(uEye.xz, tile.xy) + tile.zw) / tile.xy; }

void main()
{
    vec3 place = placed(aPosition);
    vWeights = aColor;
    vUv01 = vec4(tiled(place, _Tile0), tiled(place, _Tile1));
    vUv23 = vec4(tiled(place, _Tile2), tiled(place, _Tile3));
    vLightAndFog = vec4(diffuseLight(place, turned(aNormal)) * aUv.x * _Color, fogAt(place));
    gl_Position = uToClip * vec4(place, 1.0);
}
#else
uniform sampler2D _Layer0;
uniform sampler2D _Layer1;
uniform sampler2D _Layer2;
uniform sampler2D _Layer3;

void main()
{
    vec3 a = texture(_Layer0, vUv01.xy).rgb, b = texture(_Layer1, vUv01.zw).rgb;
    vec3 c = texture(_Layer2, vUv23.xy).rgb, d = texture(_Layer3, vUv23.zw).rgb;

    // Where layers meet, the light parts of each poke through the other, which makes a ragged border and not a smear.
    vec4 weights = vWeights * (vec4(a.g, b.g, c.g, d.g) + 0.15);
    weights *= weights;
    vec3 ground = (a * weights.x + b * weights.y + c * weights.z + d * weights.w) / (dot(weights, vec4(1.0)) + 1e-6);
    result = fogged(vec4(belowBloom(ground * vLightAndFog.rgb), 1.0), vLightAndFog.a);
}
#endif

// A planet's heights from layers of noise. The coast comes to lie at one half.
#include "Pass.glsl"
#include "Globe.glsl"
#include "Noise.glsl"

#ifdef FRAGMENT
uniform vec4 _coordinates;
uniform float _seaLevel = 0.5;
uniform float _scale = 1.0;
uniform float _scaleCascade = 2.7;
uniform float _weight = 0.3;
uniform float _weightCascade = 0.5;

void main()
{
    const mat3 Turn = mat3(2.0, 2.0, -1.0, -1.0, 2.0, 2.0, 2.0, -1.0, 2.0) / 3.0;
    vec3 place = directionOf(vUv) * _scale * 2.2, offset = mod(_coordinates.xyz, 64.0);
    float height = 0.0, weight = _weight * 2.0;
    for (int i = 0; i < 5; i++)
    {
        place = Turn * place;
        height += (valueNoise(place + offset) - 0.5) * weight;
        place *= _scaleCascade;
        weight *= _weightCascade;
    }
    result = packHeight(0.5 + height + (0.5 - _seaLevel) * 0.6);
}
#endif

// Stamps craters into a planet's heights: a bowl with a raised rim each.
#include "Pass.glsl"
#include "Globe.glsl"

#ifdef FRAGMENT
uniform vec4 _craterData[64]; // Elevation, azimuth, radius, height.
uniform float _craterCount = 0.0;

void main()
{
    float height = unpackHeight(texture(_MainTex, vUv));
    vec3 place = directionOf(vUv);
    for (int i = 0; i < min(int(_craterCount), 64); i++)
    {
        vec4 crater = _craterData[i];
        if (abs(place.y - crater.x) > crater.z * 1.4)
            continue;
        float away = distance(place, directionOf(vec2(crater.y, asin(crater.x) / Pi + 0.5))) / crater.z;
        float rim = 1.0 - smoothstep(0.0, 0.4, abs(away - 1.0));
        height += crater.w * (0.14 * rim * rim - 0.3 * (1.0 - smoothstep(0.45, 1.0, away)));
    }
    result = packHeight(height);
}
#endif

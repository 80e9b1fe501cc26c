// The air round a planet: its unit sphere, swollen, glowing where the view grazes the ground.
#include "Vertex.glsl"
#include "Globe.glsl"

uniform float AtmHeight = 0.09;

VARYING vec3 vPlace;
VARYING vec3 vNormal;

#ifdef VERTEX
void main()
{
    vPlace = placed(aPosition * (1.0 + AtmHeight));
    vNormal = turned(aPosition);
    gl_Position = uToClip * vec4(vPlace, 1.0);
}
#else
uniform vec3 AtmColor = vec3(0.3, 0.6, 1.0);
uniform float AtmFaloff = 3.0;

void main()
{
    vec3 normal = normalize(vNormal);
    float altitude = (length(cross(normal, toViewer(vPlace))) * (1.0 + AtmHeight) - 1.0) / AtmHeight;
    float thickness = pow(saturate(1.0 - abs(altitude)), AtmFaloff);
    float day = smoothstep(-0.6, 0.6, dot(normal, toStar(uRight.xyz, uUp.xyz, uForward.xyz)));
    result = vec4(AtmColor, thickness * (0.18 + 0.82 * day));
}
#endif

// A generated planet on a unit sphere: relief, shining water, glowing lava, drifting cloud and a hazy limb.
#include "Vertex.glsl"
#include "Globe.glsl"

VARYING vec3 vPlace;
VARYING vec3 vLocal;
VARYING vec3 vNormal;
VARYING vec3 vPole;

#ifdef VERTEX
void main()
{
    vPlace = placed(aPosition);
    vLocal = aPosition;
    vNormal = turned(aPosition);
    vPole = turned(vec3(0.0, 1.0, 0.0));
    gl_Position = uToClip * vec4(vPlace, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform sampler2D _cloudsTex;
uniform sampler2D _effectsMap;
uniform sampler2D _normalMap;
uniform vec3 _surfaceColor = vec3(1.0);
uniform vec3 _cloudsColor = vec3(1.0);
uniform vec3 AtmColor = vec3(0.3, 0.6, 1.0);
uniform float _specularIntensity = 0.5;
uniform float _specularPower = 100.0;
uniform float _cloudsAmount = 0.5;
uniform float _cloudsDensity = 0.5;

void main()
{
    vec2 uv = uvOf(normalize(vLocal));
    vec3 up = normalize(vNormal), view = toViewer(vPlace), star = toStar(uRight.xyz, uUp.xyz, uForward.xyz);
    vec3 east = normalize(cross(up, vPole) + 1e-5);
    vec3 bump = textureLod(_normalMap, uv, 0.0).xyz * 2.0 - 1.0;
    vec3 normal = normalize(east * bump.x + cross(east, up) * bump.y + up * bump.z);
    vec3 effects = textureLod(_effectsMap, uv, 0.0).rgb;

    float day = smoothstep(-0.15, 0.4, dot(up, star));
    vec3 ground = textureLod(_MainTex, uv, 0.0).rgb * _surfaceColor;
    vec3 color = ground * (vec3(0.07, 0.09, 0.16) + day * (0.3 + 0.72 * saturate(dot(normal, star))));
    color += effects.r * _specularIntensity * pow(saturate(dot(up, normalize(star + view))), _specularPower);
    color = mix(color, ground * 1.35, effects.g);

    float vapour = textureLod(_cloudsTex, uv * vec2(2.0, 1.0) + vec2(TIME * 0.006, 0.0), 0.0).r;
    float cloud = smoothstep(0.0, 0.24, vapour - 0.72 + 0.3 * _cloudsAmount) * saturate(_cloudsDensity * 1.5);
    color = mix(color, _cloudsColor * (0.07 + 0.85 * day), cloud);

    float limb = 1.0 - saturate(dot(up, view));
    result = vec4(mix(color, AtmColor * (0.25 + 0.85 * day), limb * limb * limb * 0.9), 1.0);
}
#endif

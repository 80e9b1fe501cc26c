// The usual vertex stage. A material that includes this only has to write its fragment stage.
#include "Vertex.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec3 _PaintColor = vec3(1.0);
uniform vec3 _AccentColor = vec3(1.0);
uniform sampler2D _MainTex;

VARYING vec3 vPlace;  // Measured from the eye; add uEye.xyz for the place in the world.
VARYING vec3 vLocal;  // In the mesh's own space.
VARYING vec3 vNormal;
VARYING vec2 vUv;
VARYING vec4 vColor;  // Vertex colour, tint and livery, multiplied.
VARYING vec2 vFinish; // Glow and gloss.
VARYING float vFog;   // Good for small faces; on large ones use fogAt(vPlace).

#ifdef VERTEX
void main()
{
    vPlace = placed(aPosition);
    vLocal = aPosition;
    vNormal = turned(aNormal);
    vUv = tiledUv();
    vColor = aColor * _Color;
    vColor.rgb *= mix(vec3(1.0), _PaintColor, aFinish.z) * mix(vec3(1.0), _AccentColor, aFinish.w);
    vFinish = aFinish.xy;
    vFog = fogAt(vPlace);
    gl_Position = uToClip * vec4(vPlace, 1.0);
}
#else
vec4 surfaceColor()
{
#ifdef TEXTURED
    return vColor * texture(_MainTex, vUv);
#else
    return vColor;
#endif
}

vec3 surfaceNormal() { return vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-12) * (gl_FrontFacing ? 1.0 : -1.0); }
#endif

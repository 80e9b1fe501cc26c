// A sky's shader includes this and defines sky(). Its alpha is how far the sun and the stars show through.
#include "Pass.glsl"
#include "Noise.glsl"

#ifdef FRAGMENT
uniform float _Face;
uniform float _Seed;

vec4 sky(vec3 direction);

void main()
{
    vec2 p = vUv * 2.0 - 1.0;
    vec3 faces[6] = vec3[](
        vec3(1.0, -p.y, -p.x), vec3(-1.0, -p.y, p.x), vec3(p.x, 1.0, p.y),
        vec3(p.x, -1.0, -p.y), vec3(p.x, -p.y, 1.0), vec3(-p.x, -p.y, -1.0));
    result = sky(normalize(faces[int(_Face)])) + vec4(vec3(dither(gl_FragCoord.xy)), 0.0);
}
#endif

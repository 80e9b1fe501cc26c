// The inputs of meshes and quads, for materials that have a vertex stage of their own.
#include "View.glsl"

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec4 aFinish; // Glow, gloss, paint, accent.
layout(location = 5) in vec4 aRowX;
layout(location = 6) in vec4 aRowY;
layout(location = 7) in vec4 aRowZ;

uniform vec4 uTiling; // The material's texture scale and offset.

vec2 tiledUv() { return aUv * uTiling.xy + uTiling.zw; }

// Takes a point of the mesh to its place as measured from the eye.
vec3 placed(vec3 local)
{
    vec4 point = vec4(local, 1.0);
    return vec3(dot(aRowX, point), dot(aRowY, point), dot(aRowZ, point));
}

// Turns a normal of the mesh into the world. Going by cofactors keeps it true under any stretch, flattening or mirroring.
vec3 turned(vec3 normal)
{
    vec3 x = cross(aRowY.xyz, aRowZ.xyz);
    vec3 world = vec3(dot(x, normal), dot(cross(aRowZ.xyz, aRowX.xyz), normal), dot(cross(aRowX.xyz, aRowY.xyz), normal));
    return world * inversesqrt(dot(world, world) + 1e-30) * (dot(x, aRowX.xyz) < 0.0 ? -1.0 : 1.0);
}
#endif

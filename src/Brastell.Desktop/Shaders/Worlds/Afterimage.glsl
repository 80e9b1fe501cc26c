// A glowing image of a mesh, brightest at its edges.
#include "Surface.glsl"

#ifdef FRAGMENT
uniform float _Faded;

void main()
{
    float edge = 1.0 - abs(dot(surfaceNormal(), toViewer(vPlace)));
    result = fogged(vec4(_Color.rgb, (0.35 + edge) * saturate(1.0 - _Faded)), vFog);
}
#endif

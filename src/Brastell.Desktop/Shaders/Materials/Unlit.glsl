#include "Surface.glsl"

#ifdef FRAGMENT
void main()
{
    result = fogged(surfaceColor(), vFog);
}
#endif

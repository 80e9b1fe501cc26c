#include "Surface.glsl"
#include "Lighting.glsl"
#include "Scorch.glsl"

#ifdef FRAGMENT
uniform vec3 _EmissionColor = vec3(0.0);

void main()
{
    vec4 paint = surfaceColor();
    float glow = vFinish.x;
    vec3 color = shade(paint.rgb, vFinish.y, vPlace, surfaceNormal()) * (1.0 - saturate(glow)) + paint.rgb * glow;
#ifdef SCORCHED
    color = scorched(color, vLocal);
#endif
    result = fogged(vec4(color + _EmissionColor, paint.a), fogAt(vPlace));
}
#endif

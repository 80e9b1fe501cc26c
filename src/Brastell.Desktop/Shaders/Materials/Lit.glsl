#include "Surface.glsl"
#include "Lighting.glsl"
#include "Scorch.glsl"
#include "Noise.glsl"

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
#ifdef _EMISSION
    // The emission is a heat: it breaks through in cracks, which spread until the whole surface burns.
    float heat = _EmissionColor.r;
    float crack = abs(valueNoise(vLocal * 2.6) - 0.5) * 2.0;
    color += vec3(1.5, 0.3 + 0.3 * heat, 0.04 + 0.06 * heat) * (1.0 - smoothstep(0.0, 0.06 + 0.72 * heat, crack));
#else
    color += _EmissionColor;
#endif
    result = fogged(vec4(color, paint.a), fogAt(vPlace));
}
#endif

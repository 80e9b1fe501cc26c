#include "Surface.glsl"

#ifdef FRAGMENT
void main()
{
    // Leaning toward the larger mipmap keeps glyphs and thin edges crisp at any window size.
    result = texture(_MainTex, vUv, -0.5) * vColor;
}
#endif

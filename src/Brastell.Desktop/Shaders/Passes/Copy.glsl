#include "Pass.glsl"

#ifdef FRAGMENT
void main()
{
    result = texture(_MainTex, vUv);
}
#endif

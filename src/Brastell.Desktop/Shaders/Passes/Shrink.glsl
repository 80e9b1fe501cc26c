// Shows the used corner of a picture that was drawn at twice the size: each read falls between four texels and takes their mean.
#include "Pass.glsl"

#ifdef FRAGMENT
uniform vec2 _Used = vec2(1.0);

void main()
{
    vec4 covered = texture(_MainTex, vUv * _Used);
    float alpha = max(covered.a, brightest(covered.rgb));
    result = vec4(covered.rgb / max(alpha, 1e-3), alpha);
}
#endif

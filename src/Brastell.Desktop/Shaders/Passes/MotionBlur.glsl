// Streaks the picture away from the point that the camera rushes toward. The middle stays sharp, for the player to aim by.
#include "Pass.glsl"

#ifdef FRAGMENT
uniform vec2 _Focus = vec2(0.5);
uniform float _Strength;

const int Taps = 4;

void main()
{
    vec2 streak = (vUv - _Focus) * _Strength * smoothstep(0.12, 0.6, length(vUv - 0.5));
    float jitter = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    result = vec4(0.0);
    for (int i = 0; i < Taps; i++)
        result += texture(_MainTex, vUv - streak * (float(i) + jitter) / float(Taps)) / float(Taps);
}
#endif

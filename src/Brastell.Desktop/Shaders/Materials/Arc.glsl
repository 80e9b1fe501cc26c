#include "Surface.glsl"

#ifdef FRAGMENT
uniform vec4 _StartColor = vec4(1.0);
uniform vec4 _EndColor = vec4(1.0);
uniform vec4 _CoreColor = vec4(1.0);
uniform float _CoreCoef = 0.0;       // The share of the width that the core takes.
uniform float _FadeLevel = 0.001;    // The share of the length over which the tail fades in.
uniform float _FrontFadeLevel = 0.001;
uniform float _NoiseCoef = 0.0;      // 0 leaves the strand whole, 1 lets the mask cut it wherever it is dark.
uniform vec4 _NoiseMaskTiling = vec4(1.0, 1.0, 0.0, 0.0);
uniform sampler2D _NoiseMask;

// An electric arc. Along it (u from 0 to 1) the colour runs from start to end; across it a hot core takes the middle;
// both ends fade; and a noise mask that runs along it breaks it into flickering strands.
void main()
{
    float along = vUv.x;
    float across = abs(vUv.y * 2.0 - 1.0);
    vec4 color = mix(_StartColor, _EndColor, along) * vColor;

    float core = clamp(_CoreCoef, 0.0, 1.0);
    float inCore = core > 0.0 ? 1.0 - smoothstep(core * 0.45, core, across) : 0.0;
    color.rgb = mix(color.rgb, _CoreColor.rgb, inCore);

    float ends = clamp(along / _FadeLevel, 0.0, 1.0) * clamp((1.0 - along) / _FrontFadeLevel, 0.0, 1.0);
    float mask = texture(_NoiseMask, vec2(along, vUv.y) * _NoiseMaskTiling.xy + _NoiseMaskTiling.zw).a;
    float broken = mix(1.0, mask, clamp(_NoiseCoef, 0.0, 1.0));
#ifdef TEXTURED
    float shape = texture(_MainTex, vUv).a;
#else
    float shape = 1.0 - across;
#endif
    color.a *= max(shape, inCore) * ends * broken;
    result = fogged(color, vFog);
}
#endif

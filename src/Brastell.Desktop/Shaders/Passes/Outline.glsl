// Draws lines round the red, green and blue shapes of a second picture.
#include "Pass.glsl"

#ifdef FRAGMENT
uniform sampler2D _OutlineSource;
uniform float _LineThicknessX = 0.002;
uniform float _LineThicknessY = 0.003;
uniform float _LineIntensity = 0.5;
uniform float _FillAmount = 0.2;
uniform vec4 _LineColor1 = vec4(1.0);
uniform vec4 _LineColor2 = vec4(1.0);
uniform vec4 _LineColor3 = vec4(1.0);
uniform float _FlipY = 0.0;
uniform float _Dark = 1.0;
uniform float _CornerOutlines = 0.0;
uniform float _LinesBetweenColors = 0.0;

vec3 shapes(vec2 offset)
{
    vec2 uv = vUv + offset * vec2(_LineThicknessX, _LineThicknessY);
    return smoothstep(0.1, 0.45, texture(_OutlineSource, vec2(uv.x, mix(uv.y, 1.0 - uv.y, _FlipY))).rgb);
}

vec3 across(vec2 way) { return max(max(shapes(way), shapes(-way)), max(shapes(vec2(-way.y, way.x)), shapes(vec2(way.y, -way.x)))); }

void main()
{
    vec3 here = shapes(vec2(0.0)), near = across(vec2(1.0, 0.0));
    if (_CornerOutlines > 0.5)
        near = max(near, across(vec2(0.707)));
    vec3 line = near * (1.0 - mix(vec3(brightest(here)), here, _LinesBetweenColors));
    vec3 shares = (line + here * _FillAmount) * vec3(_LineColor1.a, _LineColor2.a, _LineColor3.a);
    vec3 ink = (_LineColor1.rgb * shares.r + _LineColor2.rgb * shares.g + _LineColor3.rgb * shares.b) * _LineIntensity * 2.0;
    result = vec4(texture(_MainTex, vUv).rgb * (1.0 - _Dark * saturate(brightest(shares))) + ink, 1.0);
}
#endif

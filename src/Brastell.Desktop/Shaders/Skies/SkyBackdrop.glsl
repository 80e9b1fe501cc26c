// Shows the painted sky, with the sun where the light comes from and the fog along the horizon.
#include "Pass.glsl"

#ifdef FRAGMENT
uniform samplerCube uSky;

void main()
{
    vec2 onScreen = vUv * 2.0 - 1.0;
    vec3 direction = normalize(uForward.xyz + uRight.xyz * uRight.w * onScreen.x + uUp.xyz * uUp.w * onScreen.y);
    vec4 sky = textureLod(uSky, direction, 0.0);

    float miss = 1.0 - dot(direction, uToSun.xyz);
    float disc = saturate((0.0004 - miss) * 12000.0) * 2.5 + 0.7 / (1.0 + miss * 900.0);
    vec3 color = sky.rgb + uSunColor.rgb * (disc * sky.a + 0.2 * saturate(1.0 - miss * 3.0) / (1.0 + miss * 30.0));

    float haze = saturate(1.0 - direction.y * 4.0);
    result = vec4(mix(color, uFogColor.rgb, haze * haze * uFogColor.a), 1.0);
}
#endif

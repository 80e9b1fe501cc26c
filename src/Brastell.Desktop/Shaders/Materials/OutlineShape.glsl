// An outlined model's shape in one flat colour, dim enough not to bloom.
#include "Surface.glsl"

#ifdef FRAGMENT
void main()
{
    result = vec4(_Color.rgb * 0.7, 1.0);
}
#endif

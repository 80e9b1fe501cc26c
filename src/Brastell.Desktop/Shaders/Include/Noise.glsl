// Value noise. It is too dear for every pixel of every frame: use it in what is painted once.
float hash(vec3 cell)
{
    cell = fract(cell * vec3(0.1373, 0.1129, 0.0971));
    cell += dot(cell, cell.yzx + 27.71);
    return fract((cell.x + cell.y) * cell.z);
}

// From 0 to 1, with features about one unit across.
float valueNoise(vec3 p)
{
    vec3 cell = floor(p), t = fract(p);
    t = t * t * (3.0 - 2.0 * t);
    const vec2 o = vec2(0.0, 1.0);
    vec4 near = vec4(hash(cell), hash(cell + o.yxx), hash(cell + o.xyx), hash(cell + o.yyx));
    vec4 far = vec4(hash(cell + o.xxy), hash(cell + o.yxy), hash(cell + o.xyy), hash(cell + o.yyy));
    vec4 layer = mix(near, far, t.z);
    vec2 row = mix(layer.xy, layer.zw, t.y);
    return mix(row.x, row.y, t.x);
}

// Layers of noise, each finer, weaker and turned so that the grid does not show; from 0 to 1.
float fractal(vec3 p, int octaves)
{
    const mat3 Turn = mat3(2.0, 2.0, -1.0, -1.0, 2.0, 2.0, 2.0, -1.0, 2.0) / 3.0;
    float sum = 0.0, weight = 1.0, weights = 0.0;
    for (int i = 0; i < octaves; i++)
    {
        p = Turn * p;
        sum += valueNoise(p) * weight;
        weights += weight;
        weight *= 0.55;
        p = p * 2.1 + 5.3;
    }
    return sum / weights;
}

// A speckle of half an eight-bit step either way, which breaks up bands in smooth gradients.
float dither(vec2 pixel) { return (fract(dot(pixel, vec2(0.7549, 0.5698))) - 0.5) / 255.0; }

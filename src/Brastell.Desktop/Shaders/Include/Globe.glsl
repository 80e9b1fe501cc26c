// A planet's maps: longitude runs across them and latitude up.
const float Pi = 3.14159265;

vec3 directionOf(vec2 uv)
{
    float longitude = (uv.x - 0.5) * 2.0 * Pi, latitude = (uv.y - 0.5) * Pi;
    return vec3(cos(longitude) * cos(latitude), sin(latitude), sin(longitude) * cos(latitude));
}

vec2 uvOf(vec3 direction) { return vec2(atan(direction.z, direction.x) / (2.0 * Pi), asin(direction.y) / Pi) + 0.5; }

// Eight bits would show as terraces in the slopes, so a height is spread over two channels.
vec4 packHeight(float height)
{
    float steps = clamp(height, 0.0, 1.0) * 255.0;
    return vec4(floor(steps) / 255.0, fract(steps), 0.0, 1.0);
}

float unpackHeight(vec4 texel) { return texel.r + texel.g / 255.0; }

// Planets are lit from the viewer's upper left, whatever lights the room, so that each shows a day and a night side.
vec3 toStar(vec3 right, vec3 up, vec3 forward) { return normalize(-0.72 * right + 0.42 * up - 0.55 * forward); }

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

float squared(float value)
{
    return value * value;
}

// Much like pow(cosine, sharpness), at a fraction of its cost in software.
float highlight(float cosine, float sharpness)
{
    return squared(squared(saturate(1.0 - (1.0 - cosine) * sharpness * 0.22)));
}

// How much more a surface mirrors as the eye grazes it.
float grazingRise(float facing)
{
    return squared(squared(1.0 - facing)) * (1.0 - facing);
}

// The same number from 0 to 1 for the same cell, with no likeness to its neighbours'.
float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

// 1 within a half width of zero, falling softly to 0 outside it.
float band(float offset, float halfWidth, float softness)
{
    return 1.0 - smoothstep(halfWidth - softness, halfWidth + softness, abs(offset));
}

// How much of a pixel a line covers. One thinner than a pixel fades instead of flickering.
float lineCover(float offset, float halfWidth, float pixel)
{
    return saturate((halfWidth - abs(offset)) / pixel + 0.5) * saturate(2.0 * halfWidth / pixel);
}

// How much of a pixel a rectangle round the origin covers.
float rectangleCover(vec2 point, vec2 halfSize, vec2 pixel)
{
    vec2 cover = clamp((halfSize - abs(point)) / pixel + 0.5, 0.0, 1.0);
    return cover.x * cover.y;
}

vec3 toLinear(vec3 color)
{
    return color * color;
}

// The filmic curve, from linear light to the screen.
vec3 toScreen(vec3 light)
{
    light = light * (2.51 * light + 0.03) / (light * (2.43 * light + 0.59) + 0.14);
    return sqrt(clamp(light, 0.0, 1.0));
}

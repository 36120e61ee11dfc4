#include "surface.glsl"

float slabs(vec2 plan, vec2 pixel, float size, float jointDarkness)
{
    vec2 cell = plan / size;
    float slab = rectangleCover(fract(cell) - 0.5, vec2(0.5 - 0.016 / size), pixel / size);
    slab = mix(slab, 0.95, saturate(max(pixel.x, pixel.y) * 3.0));
    return mix(1.0 - jointDarkness, 0.93 + 0.14 * hash(floor(cell)), slab);
}

// What the pattern multiplies the ground's colour by. The noise has grain in blue and blotches in alpha.
vec3 groundDetail(vec2 plan)
{
    vec2 pixel = fwidth(plan) + 1e-4;
    vec4 fine = texture(noiseMap, plan * 0.09);
    float grain = fine.b - 0.5;
    float blotch = fine.a - 0.5;
    if (pattern == PATTERN_ASPHALT)
    {
        return vec3(0.94 + 0.42 * grain + 0.36 * blotch);
    }

    if (pattern == PATTERN_PAVING)
    {
        return vec3(1.0 + 0.2 * grain + 0.2 * blotch) * slabs(plan, pixel, 1.1, 0.34);
    }

    if (pattern == PATTERN_CONCRETE)
    {
        return vec3(1.0 + 0.16 * grain + 0.34 * blotch) * slabs(plan, pixel, 6.0, 0.4);
    }

    float region = textureLod(noiseMap, plan * 0.0043, 0.0).r - 0.5;
    if (pattern == PATTERN_GRASS)
    {
        return (1.0 + 0.75 * grain + 0.55 * blotch) * (1.0 + region * vec3(1.7, 0.7, 0.2));
    }

    if (pattern == PATTERN_DIRT)
    {
        return (1.0 + 0.6 * grain + 0.8 * blotch) * (1.0 + region * vec3(0.7, 0.6, 0.5));
    }

    float ripple = sin(dot(plan, vec2(5.0, 3.0)) + blotch * 30.0) * saturate(1.0 - (pixel.x + pixel.y) * 3.0);
    return vec3(1.0 + 0.22 * grain + 0.2 * blotch + 0.3 * region + 0.05 * ripple);
}

void main()
{
    vec3 normal = normalize(smoothNormal);
    vec3 sight = normalize(position - eye);
    vec2 plan = abs(normal.y) > 0.4 ? position.xz : vec2(position.x + position.z, position.y);
    vec3 albedo = baseColor() * groundDetail(plan);
    float sun = sunVisibility(shadowPoint);
    bool isSealed = pattern <= PATTERN_CONCRETE;

    vec3 light = diffuseLight(albedo, normal, 1.0, sun, isSealed ? 0.45 : 0.2);

    // Sunlit walls throw some warmth into the shade, or a street would be as blue as the sky that lights it.
    light += albedo * sunlight * 0.09 * (1.0 - sun);
    float grazing = squared(squared(squared(1.0 - abs(dot(sight, normal)))));
    light += haze(sight) * grazing * (isSealed ? 0.05 : 0.015) * (0.4 + 0.6 * sun);
    screenColor = vec4(throughAir(light, albedo * finish.z), 1.0);
}

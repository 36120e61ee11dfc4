#include "surface.glsl"

float slabs(vec2 plan, vec2 pixel, float size)
{
    vec2 cell = plan / size;
    float slab = rectangleCover(fract(cell) - 0.5, vec2(0.5 - 0.016 / size), pixel / size);
    slab = mix(slab, 0.95, saturate(max(pixel.x, pixel.y) * 3.0));
    return mix(0.64, 0.93 + 0.14 * hash(floor(cell)), slab);
}

// What the pattern multiplies the ground's colour by. The noise has grain in blue and blotches in alpha.
vec3 groundDetail(vec2 plan)
{
    vec4 fine = texture(noiseMap, plan * 0.09);
    float grain = fine.b - 0.5;
    float blotch = fine.a - 0.5;
#if defined FAMILY_ASPHALT
    return vec3(0.88 + 0.36 * grain + 0.36 * blotch);
#elif defined FAMILY_PAVED
    float slabSize = pattern == PATTERN_PAVING ? 1.1 : 6.0;
    return vec3(1.0 + 0.2 * grain + 0.28 * blotch) * slabs(plan, fwidth(plan) + 1e-4, slabSize);
#else
    float region = textureLod(noiseMap, plan * 0.0043, 0.0).r - 0.5;
    float roughness = pattern == PATTERN_SAND ? 0.25 : 0.7;
    vec3 drift = pattern == PATTERN_GRASS ? vec3(1.7, 0.7, 0.2) : vec3(0.6, 0.55, 0.5);
    return (1.0 + roughness * (grain + blotch)) * (1.0 + region * drift);
#endif
}

void main()
{
    vec3 normal = normalize(smoothNormal);
    vec3 sight = normalize(position - eye);
    vec2 plan = abs(normal.y) > 0.4 ? position.xz : vec2(position.x + position.z, position.y);
    vec3 albedo = baseColor() * groundDetail(plan);
    float sun = sunVisibility(shadowPoint);
    bool isSealed = pattern == PATTERN_ASPHALT || pattern == PATTERN_PAVING || pattern == PATTERN_CONCRETE;

    vec3 light = diffuseLight(albedo, normal, 1.0, sun, isSealed ? 0.45 : 0.2);

    // Sunlit walls throw some warmth into the shade, or a street would be as blue as the sky that lights it.
    light += albedo * sunlight * 0.09 * (1.0 - sun);
    float grazing = squared(squared(squared(1.0 - abs(dot(sight, normal)))));
    light += haze(sight) * grazing * (isSealed ? 0.05 : 0.015) * (0.4 + 0.6 * sun);
    screenColor = vec4(throughAir(light, albedo * finish.z), 1.0);
}

// Car paint, trim, metal and glass.
#include "surface.glsl"
#include "surroundings.glsl"

vec3 paintWithVinyl()
{
    vec3 paint = toLinear(materialColor.rgb);
#ifdef VINYL
    vec4 vinyl = texture(picture, uv);
    paint = mix(paint, toLinear(vinyl.rgb / max(vinyl.a, 0.004) * overlayColor.rgb), vinyl.a * overlayColor.a);
#endif
    return paint;
}

// How light a woven or meshed surface is at this pixel.
float weave()
{
    vec3 facing = abs(cross(dFdx(meshPosition), dFdy(meshPosition)));
    vec2 plane = facing.x > max(facing.y, facing.z) * 1.5 ? meshPosition.zy
        : facing.y > facing.z * 1.5 ? meshPosition.xz
        : meshPosition.xy;
    float threads = pattern == PATTERN_GRILLE ? 22.0 : 90.0;
    float pixel = length(fwidth(meshPosition)) * threads + 0.03;
    vec2 cell = abs(fract(vec2(plane.x + plane.y, plane.x - plane.y) * threads) - 0.5);
    float lightness = pattern == PATTERN_GRILLE
        ? mix(0.08, 1.2, smoothstep(0.37 - pixel, 0.37 + pixel, max(cell.x, cell.y)))
        : mix(0.45, 1.4, smoothstep(-pixel, pixel, cell.x - cell.y));
    return mix(lightness, pattern == PATTERN_GRILLE ? 0.5 : 0.9, saturate(pixel * 2.0 - 0.7));
}

// Light that is there only to flatter a car.
vec3 fillLight(vec3 albedo, vec3 normal)
{
#ifdef STUDIO
    float nearGlow = saturate(3.4 - distance(position, underGlowPosition)) * saturate(0.35 - heightAboveGround());
    return albedo * vec3(0.25, 0.3, 0.4) * saturate(dot(normal, vec3(-0.75, 0.25, 0.6)))
        + underGlowColor * (albedo + 0.03) * nearGlow * saturate(0.5 - normal.y) * 3.0;
#else
    return albedo * vec3(0.10, 0.10, 0.11) * night;
#endif
}

void main()
{
    vec3 albedo = baseColor();
    float gloss = finish.x;
    float metal = finish.y;
    if (pattern == PATTERN_PAINT && MATERIAL_IS_PAINT)
    {
        albedo *= paintWithVinyl();
        gloss = MATERIAL_GLOSS;
        metal = MATERIAL_METAL;
    }

#ifdef FAMILY_WOVEN
    albedo *= weave();
#endif
#ifdef GLASS
    gloss = 1.4;
#endif
    vec3 normal = normalize(smoothNormal);
    vec3 sight = normalize(position - eye);
    vec3 ray = reflect(sight, normal);
    float facing = saturate(-dot(normal, sight));
    float sun = sunVisibility(shadowPoint);
    float openness = mix(0.4, 1.0, saturate(heightAboveGround() * 1.3));
    float polish = smoothstep(0.0, 0.85, gloss);
    vec3 mirrored = mix(ambientLight(ray) * 1.4, surroundings(ray), polish * polish);

    // Under lacquer the colour deepens toward the edges, and gathers in a broad sheen round the sun.
    vec3 light = diffuseLight(albedo, normal, openness, sun, 0.0) + fillLight(albedo, normal) * openness;
    light *= mix(1.0, mix(0.3, 1.0, facing), polish);
    float towardSun = saturate(dot(ray, toSun));
    float sheen = squared(squared(squared(towardSun)));
    light += (albedo * 0.5 + 0.012) * sunlight * sheen * sun * mix(0.35, 1.0, polish);
#ifdef STUDIO
    light += albedo * min(mirrored, 2.0) * 0.22 * polish;
#else
    light = (light + sunlight * highlight(towardSun, 500.0) * 4.0 * squared(polish) * sun) * 0.8;
#endif

    // Metal is all reflection. The rougher it is, the more of the scattered light it keeps. Polished, it mirrors at
    // full contrast, darker in the dark and brighter in the light, which is what tells chrome from grey paint.
    vec3 reflected = min(mirrored, 3.0);
    reflected = mix(reflected, reflected * reflected / (reflected + 0.35) * 1.35, polish);
    vec3 metallic = albedo * (reflected * 0.85 + 0.06 * skyAmbient + sunlight * sheen * sun * 0.7);
    light = mix(light, metallic, metal * mix(0.7, 0.94, polish));
    float fresnel = min((0.05 + 0.7 * grazingRise(facing)) * gloss, 1.0);
    light = light * (1.0 - fresnel) + mirrored * fresnel * openness;

    float opacity = 1.0;
#ifdef GLASS
    light += vec3(0.003, 0.006, 0.009) + mirrored * 0.025;
    opacity = saturate(tint.a + fresnel + mirrored.g * 0.09);
#endif
    screenColor = vec4(throughAir(light, albedo * finish.z), 1.0) * opacity;
}

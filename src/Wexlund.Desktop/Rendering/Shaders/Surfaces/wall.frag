#include "surface.glsl"

const float panelHeight = 0.55;

float brickwork(vec2 wall, vec2 pixel)
{
    const vec2 brickSize = vec2(0.5, 0.2);
    vec2 cell = wall / brickSize;
    cell.x += 0.5 * floor(cell.y);
    float brick = rectangleCover(fract(cell) - 0.5, vec2(0.475, 0.44), pixel / brickSize);
    return mix(mix(1.35, 0.78 + 0.34 * hash(floor(cell)), brick), 1.0, saturate(max(pixel.x, pixel.y) * 12.0 - 0.2));
}

// Scallops of warm light under a row of lamps, and a cool glow along the floor.
vec3 lampWash()
{
    float offLamp = (fract(uv.x) - 0.5) * 2.6;
    float rise = uv.y < 1.0 ? saturate(uv.y * 1.25 - 0.1) : exp((1.0 - uv.y) * 9.0);
    float bloom = exp(-abs(uv.y - 1.0) * 22.0) * band(offLamp, 0.8, 0.35);
    return vec3(5.0, 4.3, 3.6) * bloom
        + vec3(1.5, 1.38, 1.23) * (0.12 + exp(-offLamp * offLamp * (0.7 + min(uv.y, 1.0) * 2.0))) * rise
        + vec3(0.02, 0.6, 1.8) * exp(-uv.y * 8.0);
}

void main()
{
    vec3 albedo = baseColor();
    vec3 normal = normalize(smoothNormal);
    vec3 along = abs(normal.y) > 0.95 ? vec3(1.0, 0.0, 0.0) : normalize(vec3(-normal.z, 0.0, normal.x));
    vec2 wall = vec2(dot(position, along), position.y);
    vec2 pixel = fwidth(wall) + 1e-4;
    float openness = mix(0.7, 1.0, saturate(heightAboveGround() * 0.25));
    float sun = sunVisibility(shadowPoint);
    vec3 wash = vec3(0.0);
    if (pattern == PATTERN_BRICK)
    {
        albedo *= brickwork(wall, pixel);
    }
    else if (pattern == PATTERN_CORRUGATED)
    {
        float rib = clamp(sin(wall.x * 18.0) * 1.6, -1.0, 1.0) * saturate(1.2 - pixel.x * 9.0);
        normal = normalize(normal + along * rib * 0.35);
        albedo *= 0.93 + 0.1 * rib;
    }
    else
    {
        albedo *= 1.0 - 0.6 * lineCover((fract(wall.y / panelHeight) - 0.5) * panelHeight, 0.007, pixel.y);
        wash = albedo * lampWash();
        openness = 0.6;
        sun = 0.2;
    }

    screenColor = vec4(throughAir(diffuseLight(albedo, normal, openness, sun, 0.08) + wash, albedo * finish.z), 1.0);
}

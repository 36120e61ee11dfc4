// Walls with windows. A whole step of the UV is one bay or one storey, with one window in its middle.
#include "surface.glsl"

#ifdef FAMILY_SHOPFRONT
const bool isShop = true;
#else
const bool isShop = false;
#endif

vec2 windowHalfSize()
{
    return pattern == PATTERN_SASH_WINDOWS ? vec2(0.21, 0.28)
        : pattern == PATTERN_OFFICE_WINDOWS ? vec2(0.36, 0.25)
        : pattern == PATTERN_CURTAIN_WALL ? vec2(0.485, 0.37)
        : vec2(0.44, 0.38);
}

// Shelves of goods, set back behind a shop's glass.
vec3 shopInterior(vec2 inWindow, vec2 parallax, float pixel)
{
    vec2 shelves = vec2(uv.x + parallax.x * 4.0, inWindow.y + parallax.y * 3.0 + 0.38) * vec2(14.0, 6.5);
    vec2 inPlace = fract(shelves);
    float item = hash(floor(shelves));
    vec3 packet = mix(vec3(0.75, 0.3, 0.2), vec3(0.25, 0.45, 0.55), fract(item * 9.0)) * (0.5 + item);
    float isPacket = step(inPlace.y, 0.45 + item * 0.4) * step(0.16, inPlace.x) * step(0.2, item);
    vec3 goods = mix(vec3(0.6), packet, isPacket) * (0.25 + 0.75 * step(0.13, inPlace.y));
    float isShelf = step(shelves.y, 3.0) * step(0.2, fract(shelves.x / 7.0));
    return (0.7 + inWindow.y * 1.1) * mix(vec3(1.0), mix(vec3(0.45), goods, saturate(1.0 - pixel * 18.0)), isShelf);
}

vec3 masonry(vec3 wall, vec2 inCell, vec2 halfSize, vec2 pixel)
{
    bool isOld = pattern == PATTERN_SASH_WINDOWS;
    vec3 trim = isOld ? vec3(0.72, 0.68, 0.6) : wall * 0.5;
    float course = isOld ? saturate(1.0 - pixel.y * 9.0) * step(0.86, fract(uv.y * 8.0)) : 0.0;
    wall = mix(wall * (1.0 - 0.1 * course), trim, rectangleCover(inCell, halfSize + vec2(0.035, 0.03), pixel));
    return mix(wall, trim * 0.6, rectangleCover(inCell, halfSize, pixel));
}

// The light that comes out of a room. Most shops are lit at night, and two homes in five.
vec3 roomLight(float luck, float taste)
{
#ifdef LAMPLIT
    float isLit = step(isShop ? 0.1 : 0.6, luck) * saturate((night - 0.15 - 0.5 * taste) * 8.0);
#else
    const float isLit = 0.0;
#endif
    vec3 lamp = mix(vec3(1.25, 0.66, 0.24), vec3(0.6, 0.85, 1.0), step(0.78, taste)) * (0.3 + fract(luck * 91.0));
    return isShop ? mix(vec3(0.3, 0.21, 0.1) * (1.0 - night * 0.9), lamp * 1.2, isLit) : lamp * isLit;
}

void main()
{
    vec3 normal = normalize(smoothNormal);
    vec3 sight = normalize(position - eye);
    float facing = saturate(-dot(sight, normal));
    vec2 pixel = fwidth(uv) + 1e-4;
    vec2 inCell = fract(uv) - 0.5;
    vec2 halfSize = windowHalfSize();
    float luck = hash(floor(uv) + seed * vec2(7.0, 13.0));
    float taste = fract(luck * 37.0);

    // The glass lies a little behind the wall, so it shifts as one drives by.
    vec2 parallax = vec2(dot(sight, vec3(-normal.z, 0.0, normal.x)), sight.y) / max(facing, 0.12) * 0.045;
    vec2 inWindow = inCell + parallax;
    float bars = max(lineCover(inWindow.x, 0.011, pixel.x), lineCover(inWindow.y - halfSize.y * 0.45, 0.008, pixel.y));
    float glass = rectangleCover(inWindow, halfSize, pixel) * rectangleCover(inCell, halfSize, pixel) * (1.0 - bars);
    bool hasBlind = !isShop && pattern != PATTERN_CURTAIN_WALL && luck > 0.55;
    float blind = hasBlind ? step(halfSize.y * (1.0 - taste * 1.5), inWindow.y) : 0.0;

    vec3 pane = mix(vec3(0.012, 0.018, 0.026), vec3(0.3, 0.28, 0.24), blind);
    vec3 albedo = mix(masonry(tint.rgb, inCell, halfSize, pixel), pane, glass);
    float openness = mix(0.7, 1.0, saturate(heightAboveGround() * 0.1));
    vec3 light = diffuseLight(albedo, normal, openness, sunVisibility(shadowPoint), 0.08);

    float grazing = 1.0 - facing;
    float mirroring =
        (pattern == PATTERN_CURTAIN_WALL ? 0.34 : 0.09) + (isShop ? 0.12 : 0.3) * grazing * grazing * grazing;
    vec3 mirroredSky = skyGradient(vec3(sight.x, abs(sight.y) + 0.12 + 0.12 * taste, sight.z));
    light += glass * mirroredSky * mirroring * (0.55 + 0.7 * luck);

    vec3 room =
        isShop ? shopInterior(inWindow, parallax, pixel.x) : vec3(0.55 + inWindow.y * 1.1) * (1.0 - 0.5 * blind);
    screenColor = vec4(throughAir(light, glass * max(room, 0.0) * roomLight(luck, taste)), 1.0);
}

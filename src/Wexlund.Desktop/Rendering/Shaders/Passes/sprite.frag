// Colours are premultiplied, so one with no alpha is added as light. SpriteShape.cs says what each shape's detail is.
#include "maths.glsl"

in vec2 corner; // From -1 to 1 across the sprite.
in vec4 color;
flat in int shape;
flat in vec2 detail;

uniform sampler2D picture;
uniform sampler2D noiseMap;

out vec4 screenColor;

// Metres inward from the rounded rim of a patch on the ground.
float depthInPatch(float cornerRadius)
{
    float radius = min(cornerRadius, min(detail.x, detail.y));
    vec2 beyondCore = abs(corner * detail) - detail + radius;
    return radius - length(max(beyondCore, 0.0)) - min(max(beyondCore.x, beyondCore.y), 0.0);
}

float cover(float wisps)
{
    float offCentre = dot(corner, corner);
    float disc = saturate(1.0 - offCentre);
    switch (shape)
    {
        case SHAPE_HALO:
            return disc * disc / (1.0 + offCentre * 14.0);
        case SHAPE_PUFF:
            return smoothstep(0.0, 1.0, disc * (wisps * 3.2 - 0.5) - 0.45 * offCentre) * min(disc * 3.0, 1.0);
        case SHAPE_FLAKE:
            return 1.0;
        case SHAPE_SHADOW:
            return smoothstep(0.0, 0.8, depthInPatch(0.9));
        case SHAPE_GLOW:
            return 0.92 * squared(smoothstep(-0.1, 1.1, depthInPatch(1.5)));
        case SHAPE_TREAD:
            return saturate((1.0 - abs(corner.x)) * 4.0) * (0.85 + 0.15 * cos(corner.x * 11.0));
        case SHAPE_LAMP_POOL:
            return disc / squared(1.0 + offCentre * 9.0);
        default:
            return disc * disc;
    }
}

void main()
{
#ifdef TEXTURED
    screenColor = color * texture(picture, corner * vec2(0.5, -0.5) + 0.5);
#else
    float wisps = textureLod(noiseMap, corner * 0.16 + detail.x * vec2(7.0, 3.0), 1.0).r;
    screenColor = color * cover(wisps);
    if (shape == SHAPE_PUFF)
    {
        screenColor.rgb *= 0.5 + 0.65 * wisps;
    }
#endif
}

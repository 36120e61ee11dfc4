// Copies a finished view to where it is shown, smoothing its edges on the way where multisampling has not.
in vec2 screenPoint;
uniform sampler2D picture;
out vec4 screenColor;

vec4 colorAt(vec2 offsetInPixels)
{
#ifdef UPSIDE_DOWN
    vec2 place = screenPoint * vec2(0.5, -0.5) + 0.5;
#else
    vec2 place = screenPoint * 0.5 + 0.5;
#endif
    return textureLod(picture, place + offsetInPixels / vec2(textureSize(picture, 0)), 0.0);
}

float brightnessAt(vec2 offsetInPixels)
{
    return dot(colorAt(offsetInPixels).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
#ifdef SMOOTHS_EDGES
    float lowerLeft = brightnessAt(vec2(-0.5, -0.5));
    float lowerRight = brightnessAt(vec2(0.5, -0.5));
    float upperLeft = brightnessAt(vec2(-0.5, 0.5));
    float upperRight = brightnessAt(vec2(0.5, 0.5));
    vec2 alongEdge =
        vec2(upperLeft + upperRight - lowerLeft - lowerRight, lowerLeft + upperLeft - lowerRight - upperRight);
    float contrast = smoothstep(0.03, 0.1, length(alongEdge));
    screenColor = colorAt(vec2(0.0));
    if (contrast > 0.0)
    {
        alongEdge = clamp(alongEdge / (min(abs(alongEdge.x), abs(alongEdge.y)) + 0.03), -4.0, 4.0) * 0.3;
        screenColor = mix(screenColor, 0.5 * (colorAt(alongEdge) + colorAt(-alongEdge)), contrast);
    }
#else
    screenColor = colorAt(vec2(0.0));
#endif
}

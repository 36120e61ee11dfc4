// The colour of the horizon in some direction: it brightens toward the sun.
vec3 haze(vec3 direction)
{
    return horizon + sunlight * 0.10 * squared(squared(max(dot(direction, toSun), 0.0)));
}

vec3 skyGradient(vec3 direction)
{
    float lowness = squared(1.0 - saturate(direction.y));
    return mix(zenith, haze(direction), lowness * lowness * lowness);
}

vec3 ambientLight(vec3 normal)
{
    return mix(groundAmbient, skyAmbient, normal.y * 0.5 + 0.5);
}

// Fog is whole at the horizon, where it must hide the far plane. Above that it stays thin enough for a skyline.
float fogAmount(vec3 direction, float range)
{
    float thickest = 1.0 - 0.26 * smoothstep(0.0, 0.07, direction.y) / (1.0 + range * 0.0005);
    return squared(saturate(range * fogDensity)) * thickest;
}

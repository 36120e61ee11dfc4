uniform sampler2DShadow shadowMap;
uniform sampler2D lampMap;

// 1 in full sun, and 0 in shadow.
float sunVisibility(vec3 shadowPoint)
{
#if SHADOW_TAPS == 0
    return 1.0;
#else
    vec2 offCentre = abs(shadowPoint.xy - 0.5);
    float strength = shadowStrength * saturate((0.5 - max(offCentre.x, offCentre.y)) * 16.0);
    const float goldenAngle = 2.39996;
    float visibility = 0.0;
    for (int tap = 0; tap < SHADOW_TAPS; tap++)
    {
        float radius = SHADOW_TAPS == 1 ? 0.0 : sqrt((tap + 0.5) / SHADOW_TAPS) * shadowSoftness;
        vec2 offset = vec2(cos(tap * goldenAngle), sin(tap * goldenAngle)) * radius;
        visibility += textureLod(shadowMap, shadowPoint + vec3(offset, 0.0), 0.0);
    }

    return mix(1.0, visibility / SHADOW_TAPS, strength);
#endif
}

// The lamp map holds the pools of light as seen from above and, in alpha, the lamps' height weighted by their light.
vec3 lampPools(vec3 position, vec3 normal)
{
    vec2 place = (position.xz + normal.xz * 1.2 - vec2(lampMapLeft, lampMapBack)) * lampMapScale;
    vec4 pool = textureLod(lampMap, place, 0.0);
    vec2 offCentre = abs(place - 0.5);
    float drop = lampMapLevel + pool.a / (pool.r + pool.g + pool.b + 1e-4) - position.y;
    float reach = saturate(0.28 + drop / 8.0) * saturate((18.0 - drop) / 5.0);
    return pool.rgb * reach * (0.72 + 0.28 * normal.y) * saturate((0.5 - max(offCentre.x, offCentre.y)) * 12.0);
}

vec3 headlight(vec3 position, vec3 normal)
{
    vec3 offset = position - headlightPosition;
    vec3 right = normalize(vec3(headlightForward.z, 0.0, -headlightForward.x) + 1e-5);
    float ahead = max(dot(offset, headlightForward), 0.0);
    float aside = abs(dot(offset, right)) / (ahead * 0.42 + 0.9);
    float above = dot(offset, cross(headlightForward, right)) - ahead * 0.17;
    float beam = (1.0 - smoothstep(0.45, 1.0, aside)) * saturate(0.45 - above / (ahead * 0.03 + 0.9));
    float falloff = saturate((ahead - 0.4) * 0.3) * saturate(2.0 - 2.0 * ahead / max(headlightRange, 1.0))
        / (1.0 + dot(offset, offset) * 0.006);
    return headlightColor * beam * falloff * (0.4 + 0.5 * saturate(-dot(normal, headlightForward)));
}

vec3 artificialLight(vec3 position, vec3 normal)
{
#ifdef LAMPLIT
    return lampPools(position, normal) * lampStrength + headlight(position, normal);
#else
    return vec3(0.0);
#endif
}

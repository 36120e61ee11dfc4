#include "view.glsl"
#include "maths.glsl"
#include "air.glsl"

in vec2 screenPoint;
uniform sampler2D noiseMap;
out vec4 screenColor;

vec3 nightSky(vec3 direction, float towardMoon)
{
    vec2 chart = direction.xz / (1.0 + abs(direction.y)) * 700.0;
    float luck = hash(floor(chart));
    float star = step(0.996, luck) * saturate(1.0 - length(fract(chart) - 0.5) * 1.8) * (0.2 + fract(luck * 917.0));
    float moon = smoothstep(0.99980, 0.99984, towardMoon) * 2.0 + highlight(towardMoon, 600.0) * 0.05;
    return vec3(star * saturate(direction.y * 3.0) * 0.6) + vec3(0.8, 0.9, 1.1) * moon;
}

void main()
{
    vec3 direction = normalize(screenForward + screenRight * screenPoint.x + screenUp * screenPoint.y);
    float towardSun = saturate(dot(direction, toSun));
    vec3 light = skyGradient(direction);
    float darkness = smoothstep(0.6, 1.0, night);
#ifdef LAMPLIT
    light += nightSky(direction, towardSun) * darkness;
#endif

    float sunDisc = highlight(towardSun, 60.0) * 0.2 + smoothstep(0.9995, 0.9998, towardSun) * 6.0;
    light += sunlight * sunDisc * (1.0 - darkness) * smoothstep(0.0, 0.03, direction.y);

    // The noise has the clouds' thickness in red, and in green how much of the light each part catches.
    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.14) * 0.19 + vec2(0.52, 0.33) + seconds * 0.0012;
    vec2 cloud = textureLod(noiseMap, overhead, 0.0).rg;
    float threshold = mix(0.76, 0.28, clouds);
    float cover = smoothstep(threshold, threshold + 0.1, cloud.r) * smoothstep(0.02, 0.16, direction.y);
    vec3 cloudColor = horizon * 0.85 + (sunlight * 0.48 * (1.0 - darkness) + horizon * 0.1) * cloud.g;
    light = mix(light, cloudColor, cover * mix(0.92, 0.75, night));

    screenColor = vec4(toScreen(light) + (hash(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
}

#include "surface.glsl"

void main()
{
    vec4 swell = texture(noiseMap, position.xz * vec2(0.011, 0.019) + seconds * vec2(0.004, 0.006));
    vec4 ripples = texture(noiseMap, position.zx * vec2(0.13, 0.07) - seconds * vec2(0.017, 0.008));
    vec2 slope = (swell.ga - 0.5) * 0.16 + (ripples.ag - 0.5) * 0.26;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 sight = normalize(position - eye);
    vec3 ray = reflect(sight, normal);
    ray.y = abs(ray.y) + 0.06;

    float sun = sunVisibility(shadowPoint);
    float fresnel = 0.04 + 0.36 * grazingRise(saturate(-dot(normal, sight)));
    vec3 depths = diffuseLight(tint.rgb * (0.45 + 0.5 * swell.r), normal, 1.0, 0.4 + 0.4 * sun, 0.15);
    vec3 glitter = sunlight * highlight(dot(normalize(ray), toSun), 180.0) * (3.0 + 6.0 * night) * sun;
    screenColor = vec4(throughAir(mix(depths, skyGradient(ray + vec3(0.0, 0.12, 0.0)), fresnel) + glitter, vec3(0.0)), 1.0);
}

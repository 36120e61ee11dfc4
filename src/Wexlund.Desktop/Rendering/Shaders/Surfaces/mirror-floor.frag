#include "surface.glsl"

uniform sampler2D reflectionMap;
uniform mat4 localToWorld;

const float tileSize = 2.0;
const float poolRadius = 5.0;

vec3 reflection()
{
    vec4 clip = worldToClip * vec4(position, 1.0);
    vec2 place = clip.xy / clip.w * 0.5 + 0.5;
    vec2 blur = vec2(0.6, 1.1) / vec2(textureSize(reflectionMap, 0));
    return 0.25 * (textureLod(reflectionMap, place + blur, 0.0).rgb
        + textureLod(reflectionMap, place - blur, 0.0).rgb
        + textureLod(reflectionMap, place + vec2(blur.x, -blur.y * 0.4), 0.0).rgb
        + textureLod(reflectionMap, place - vec2(blur.x, -blur.y * 0.4), 0.0).rgb);
}

void main()
{
    vec2 plan = position.xz - localToWorld[3].xz;
    vec2 pixel = fwidth(plan) + 1e-5;
    vec2 offJoint = (fract(plan / tileSize + 0.5) - 0.5) * tileSize;
    float joint = max(lineCover(offJoint.x, 0.008, pixel.x), lineCover(offJoint.y, 0.008, pixel.y));
    float tiling = (1.0 + 0.12 * hash(floor(plan / tileSize))) * (1.0 - 0.45 * joint);
    vec3 albedo = baseColor() * (pattern == PATTERN_PAVING ? tiling : 1.0);

    float pool = mix(0.24, 1.0, exp(-dot(plan, plan) / squared(poolRadius)));
    vec3 light = diffuseLight(albedo, vec3(0.0, 1.0, 0.0), pool, sunVisibility(shadowPoint) * pool, 0.2);
    float grazing = 1.0 + normalize(position - eye).y;
    float mirroring = (0.16 + 0.4 * grazing * grazing * grazing) * MATERIAL_GLOSS * saturate(1.0 - finish.z);
    screenColor = vec4(mix(throughAir(light, albedo * finish.z), reflection(), mirroring), 1.0);
}

#include "view.glsl"
#include "maths.glsl"
#include "material.glsl"

layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 vertexSurface; // Pattern, seed, gloss and metal, each from 0 to 255.
layout(location = 5) in vec2 vertexGlow;    // Always, and at night.

uniform mat4 localToWorld;
uniform bool receivesShadows;

out vec3 position;
out vec3 smoothNormal;
out vec3 shadowPoint;
out vec4 tint;
out vec2 uv;
out vec3 meshPosition;
flat out vec3 finish;
flat out int pattern;
flat out float seed;

void main()
{
    position = (localToWorld * vec4(localPosition, 1.0)).xyz;
    mat3 axes = mat3(localToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    smoothNormal = normalize(axes * (localNormal / max(squaredScale, 1e-12)) + 1e-9);
#ifdef FAMILY_GLOSSY
    // A car's small parts are finer than the shadow map, and would only blotch its paint.
    vec3 lifted = position + smoothNormal * shadowOffset + toSun * shadowOffset * 3.0;
#else
    vec3 lifted = position + smoothNormal * shadowOffset;
#endif
    shadowPoint = receivesShadows ? (worldToShadow * vec4(lifted, 1.0)).xyz : vec3(0.0);
    uv = vertexUv + pictureOffset.xy;
    meshPosition = localPosition;
    pattern = int(vertexSurface.x);
    seed = vertexSurface.y;

    float glow = (vertexGlow.x * MATERIAL_INTENSITY + vertexGlow.y * smoothstep(0.2, 0.7, night)) * BRIGHTEST_GLOW;
    finish = vec3(vertexSurface.zw / 255.0, glow);
#ifdef UNLIT
    tint = vertexColor * materialColor;
#else
    tint = vec4(toLinear(vertexColor.rgb), vertexColor.a);
    if (!MATERIAL_IS_PAINT)
    {
        tint *= vec4(toLinear(materialColor.rgb), materialColor.a);
    }
#endif

#ifdef STUDIO
    gl_ClipDistance[0] = position.y - mirrorLevel;
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
}

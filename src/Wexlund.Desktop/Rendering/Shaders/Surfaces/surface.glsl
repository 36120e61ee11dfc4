// What the fragment shaders of all meshes share.
#include "view.glsl"
#include "maths.glsl"
#include "air.glsl"
#include "light.glsl"
#include "material.glsl"

in vec3 position;
in vec3 smoothNormal;
in vec3 shadowPoint;
in vec4 tint;
in vec2 uv;
in vec3 meshPosition;
flat in vec3 finish; // Gloss, metal and glow.
flat in int pattern;
flat in float seed;

uniform sampler2D picture;
uniform sampler2D noiseMap;

out vec4 screenColor;

float heightAboveGround()
{
    return abs(position.y - groundLevel);
}

// The surface's colour, with the material's picture over it and the picture's clear parts cut out.
vec3 baseColor()
{
#ifdef TEXTURED
    if (!MATERIAL_IS_PAINT)
    {
        vec4 texel = texture(picture, uv);
        if (texel.a < 0.4)
        {
            discard;
        }

        return tint.rgb * toLinear(texel.rgb / texel.a);
    }
#endif
    return tint.rgb;
}

// Lamps lift dark stuff toward grey, as its sheen would, or their pools would not show on asphalt.
vec3 diffuseLight(vec3 albedo, vec3 normal, float openness, float sun, float sheen)
{
    return albedo * (ambientLight(normal) * openness + sunlight * saturate(dot(normal, toSun)) * sun)
        + mix(albedo, vec3(0.13), sheen) * artificialLight(position, normal);
}

// Takes light from the surface through the air to the screen. What glows carries farther through fog.
vec3 throughAir(vec3 light, vec3 glow)
{
#ifdef STUDIO
    light = light / (1.0 + squared(reflectionFade * (position.y - mirrorLevel))) + glow;
    return toScreen(light) + (hash(gl_FragCoord.xy) - 0.5) / 255.0;
#else
    vec3 sight = position - eye;
    float range = length(sight);
    sight /= range;
    float fog = fogAmount(sight, range);
    return toScreen(mix(light, skyGradient(sight), fog) + glow * (1.0 - fog * fog));
#endif
}

#include "surface.glsl"

void main()
{
    vec3 albedo = baseColor();
    vec3 normal = normalize(smoothNormal);
#ifdef STUDIO
    float openness = mix(0.45, 1.0, saturate(heightAboveGround()));
    float sun = 0.4 * sunVisibility(shadowPoint);

    // The strips light the ceiling that they hang from.
    openness += 3.0 * saturate(-normal.y) * step(2.0, heightAboveGround());
#else
    float openness = mix(0.7, 1.0, saturate(heightAboveGround() * 0.25));
    float sun = sunVisibility(shadowPoint);
#endif
    screenColor = vec4(throughAir(diffuseLight(albedo, normal, openness, sun, 0.08), albedo * finish.z), 1.0);
}

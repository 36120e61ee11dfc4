#include "surface.glsl"

void main()
{
    vec4 color = vec4(tint.rgb, 1.0) * tint.a;
#ifdef TEXTURED
    color *= texture(picture, uv);
#endif
#ifdef ADDITIVE
    color = vec4(color.rgb * MATERIAL_INTENSITY, 0.0);
#endif
    vec3 sight = position - eye;
    screenColor = color * (1.0 - squared(fogAmount(normalize(sight), length(sight))));
}

#include "view.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexCorner;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec3 vertexShape;

out vec2 corner;
out vec4 color;
flat out int shape;
flat out vec2 detail;

void main()
{
    corner = vertexCorner;
    color = vertexColor;
    shape = int(vertexShape.x);
    detail = vertexShape.yz;
    gl_Position = worldToClip * vec4(position, 1.0);
}

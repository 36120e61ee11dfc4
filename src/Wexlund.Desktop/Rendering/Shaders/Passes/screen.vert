// One triangle that covers the whole target, at the greatest depth.
out vec2 screenPoint;

void main()
{
    screenPoint = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(screenPoint, 0.9999, 1.0);
}

layout(location = 0) in vec3 localPosition;

uniform mat4 localToClip;

void main()
{
    gl_Position = localToClip * vec4(localPosition, 1.0);
}

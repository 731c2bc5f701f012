layout(location = 0) in vec3 position;

uniform mat4 objectToClip;

void main()
{
    gl_Position = objectToClip * vec4(position, 1.0);
}

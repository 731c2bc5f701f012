layout(location = 0) in vec3 position;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;

uniform mat4 objectToClip;

out vec3 offCentreAndDarkness;

void main()
{
    gl_Position = objectToClip * vec4(position, 1.0);
    offCentreAndDarkness = vec3(uv, colour.a);
}

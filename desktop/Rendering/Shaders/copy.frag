// Copies each pixel of a picture of the same size as it is.
uniform sampler2D picture;

out vec4 result;

void main()
{
    result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
}

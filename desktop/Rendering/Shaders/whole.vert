out vec2 place;

void main()
{
    // One triangle over the whole screen, from the corners (-1, -1), (3, -1) and (-1, 3).
    vec2 corner = vec2((gl_VertexID & 1) * 4 - 1, (gl_VertexID >> 1) * 4 - 1);
    place = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}

// Softens the stair steps along the edges of shapes, by blending each pixel on an edge with its neighbours along it.
// Smoothing every sample of every pixel would cost software OpenGL all the shading four times over.
uniform sampler2D picture;
uniform vec2 pixel; // the size of one in texture coordinates

in vec2 place;

out vec4 result;

float lightness(vec3 colour)
{
    return dot(colour, vec3(0.30, 0.59, 0.11));
}

float lightnessAt(float x, float y)
{
    return lightness(texture(picture, place + vec2(x, y) * pixel).rgb);
}

void main()
{
    vec4 centre = texture(picture, place);
    float middle = lightness(centre.rgb);
    float up = lightnessAt(0.0, 1.0);
    float down = lightnessAt(0.0, -1.0);
    float right = lightnessAt(1.0, 0.0);
    float left = lightnessAt(-1.0, 0.0);
    float darkest = min(middle, min(min(up, down), min(left, right)));
    float brightest = max(middle, max(max(up, down), max(left, right)));

    // Flat colour and soft shading have no steps.
    if (brightest - darkest < max(0.05, 0.15 * brightest))
    {
        result = centre;
        return;
    }

    float upRight = lightnessAt(1.0, 1.0);
    float upLeft = lightnessAt(-1.0, 1.0);
    float downRight = lightnessAt(1.0, -1.0);
    float downLeft = lightnessAt(-1.0, -1.0);
    vec2 across = vec2(
        upRight + 2.0 * right + downRight - upLeft - 2.0 * left - downLeft,
        upLeft + 2.0 * up + upRight - downLeft - 2.0 * down - downRight
    );

    // A line a pixel thin changes both ways at once and has no steps to soften: its sides cancel out.
    if (length(across) < 1.5 * (brightest - darkest))
    {
        result = centre;
        return;
    }

    // The steps of a shallow edge are long, so it is blended further along.
    vec2 way = normalize(vec2(-across.y, across.x));
    float reach = mix(3.0, 1.0, min(abs(way.x), abs(way.y)) / max(abs(way.x), abs(way.y)));
    vec2 along = way * pixel;

    vec3 near = 0.5 * (texture(picture, place + 0.5 * along).rgb + texture(picture, place - 0.5 * along).rgb);
    vec3 far = 0.5 * (texture(picture, place + reach * along).rgb + texture(picture, place - reach * along).rgb);
    vec3 both = 0.5 * (near + far);

    // Reaching far may cross into another shape; then the near blend must do.
    float reached = lightness(both);
    result = vec4(reached < darkest || reached > brightest ? near : both, centre.a);
}

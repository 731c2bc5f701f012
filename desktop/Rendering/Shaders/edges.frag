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

// Between four pixels, where a look-up blends them for the price of one.
float lightnessAt(float x, float y)
{
    return lightness(texture(picture, place + vec2(x, y) * pixel).rgb);
}

void main()
{
    vec4 centre = texture(picture, place);
    float middle = lightness(centre.rgb);
    float upRight = lightnessAt(0.5, 0.5);
    float downLeft = lightnessAt(-0.5, -0.5);

    // Flat colour and soft shading have no steps. Two opposite corners see an edge whichever way it runs.
    float darkest = min(middle, min(upRight, downLeft));
    float brightest = max(middle, max(upRight, downLeft));
    if (brightest - darkest < max(0.03, 0.1 * brightest))
    {
        result = centre;
        return;
    }

    float upLeft = lightnessAt(-0.5, 0.5);
    float downRight = lightnessAt(0.5, -0.5);
    darkest = min(darkest, min(upLeft, downRight));
    brightest = max(brightest, max(upLeft, downRight));
    vec2 across = vec2(upRight + downRight - upLeft - downLeft, upRight + upLeft - downRight - downLeft);

    // A line a pixel thin changes both ways at once and has no steps to soften: its sides cancel out.
    if (length(across) < 0.5 * (brightest - darkest))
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

const vec3 wetMud = vec3(0.50, 0.33, 0.19);
const vec3 dryMud = vec3(0.64, 0.46, 0.28);

uniform vec2 blending; // whether alpha counts, and whether the result hides what is behind it
uniform vec2 shadowPixel;
uniform sampler2D picture;

out vec4 result;

#if defined(SHADOW_MAP)
uniform sampler2DShadow shadows;

// Each look-up blends four pixels, and costs software OpenGL about 3 ms a frame. Two on one diagonal left the edges in
// steps; four on a turned square smooth them, so each screen pixel takes the two of one diagonal and its neighbours the
// other two, which the edge smoothing then blends.
float sunshine()
{
    vec3 at = vec3(shadowPlace.xy, min(shadowPlace.z, 1.0));
    float odd = fract((gl_FragCoord.x + gl_FragCoord.y) * 0.5) * 2.0;
    vec3 aside = mix(vec3(0.25, 0.75, 0.0), vec3(0.75, -0.25, 0.0), odd) * shadowPixel.y;
    return 0.5 * (texture(shadows, at + aside) + texture(shadows, at - aside));
}
#elif defined(SHADOW_BLOBS)
uniform sampler2D shadows;

float sunshine()
{
    float onGround = clamp(2.0 - 2.5 * shadowPlace.z, 0.0, 1.0);
    return 1.0 - onGround * texture(shadows, shadowPlace.xy).r;
}
#endif

// Waves that bend one another: rounded splats, from 0 to 1.
float blotches(vec3 p)
{
    p += 0.55 * sin(p.yzx * 1.7 + vec3(1.0, 4.0, 2.0));
    return 0.5 + dot(sin(p * 1.3), cos(p.zxy * 1.1)) / 3.0;
}

void main()
{
    vec3 colour = shaded.rgb;
    float sun = 1.0;
#if defined(SHADOW_MAP)
    sun = sunshine();
    colour += sun * (sunlitAndGloss.rgb + highlight(offHighlight) * sunlitAndGloss.a);
#elif defined(SHADOW_BLOBS)
    sun = sunshine();
    colour += sun * sunlitAndGloss.rgb;
#endif

    float coverage = 1.0;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePlace);
    colour *= texel.rgb;
    coverage = texel.a;
#endif

#ifdef DIRTY
    float dirt = localPlaceAndDirt.w;
    float depth = dirt * 0.6 - mix(blotches(localPlaceAndDirt.xyz * 1.7), blotches(localPlaceAndDirt.zxy * 4.3), 0.25);
    vec3 mud = mix(dryMud, wetMud, smoothstep(0.03, 0.22, depth)) * ((brightness.x + sun * brightness.y) * coverage);
    colour = mix(colour, mud, max(0.15 * dirt, smoothstep(0.0, 0.02, depth)));
#endif

    float alpha = mix(1.0, shaded.a, blending.x);
    result = vec4(colour * alpha, mix(1.0, coverage * alpha, blending.x) * blending.y);
}

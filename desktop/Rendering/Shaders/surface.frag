// Light is reckoned directly on sRGB values: that is cheap, and keeps shade as colourful as a picture book's.
// Sky and sun add up to exactly white on level ground, so that sunlit ground shows the colour that it was given.
const vec3 skyLight = vec3(0.68, 0.75, 0.87);
const vec3 groundLight = vec3(0.64, 0.60, 0.60);
const vec3 sunLight = 1.0 - skyLight;
const vec3 rimLight = vec3(0.17, 0.19, 0.21);
const vec3 highlight = vec3(0.55, 0.53, 0.47);
const vec3 wetMud = vec3(0.40, 0.26, 0.15);
const vec3 dryMud = vec3(0.58, 0.41, 0.25);

uniform vec2 blending; // whether alpha counts, and whether the result hides what is behind it
uniform vec4 eye; // a place, or with w 0 the way to a camera without perspective
uniform vec3 toSun;
uniform mat4 worldToShadow;
uniform vec2 shadowPixel; // its size in the world and in the texture
uniform sampler2D picture;
#ifdef SHADOW_MAP
uniform sampler2DShadow shadows;
#else
uniform sampler2D shadows;
#endif

in vec4 albedo;
#ifdef LIT
in vec4 normalAndGloss;
in vec4 placeAndGlow;
#endif
#ifdef TEXTURED
in vec2 texturePlace;
#endif
#ifdef DIRTY
in vec4 localPlaceAndDirt;
#endif

out vec4 result;

#ifdef DIRTY
// Waves that bend one another: rounded splats, from 0 to 1.
float blotches(vec3 p)
{
    p += 0.55 * sin(p.yzx * 1.7 + vec3(1.0, 4.0, 2.0));
    return 0.5 + dot(sin(p * 1.3), cos(p.zxy * 1.1)) / 3.0;
}
#endif

float sunshine(vec3 place, vec3 normal)
{
#if defined(SHADOW_MAP)
    // Looking from a little off the surface keeps it from shading itself.
    vec3 at = (worldToShadow * vec4(place + normal * (2.0 * shadowPixel.x), 1.0)).xyz;
    vec2 a = vec2(0.9, 0.35) * shadowPixel.y;
    vec2 b = vec2(-a.y, a.x);
    return 0.25 * (texture(shadows, vec3(at.xy + a, at.z)) + texture(shadows, vec3(at.xy - a, at.z))
        + texture(shadows, vec3(at.xy + b, at.z)) + texture(shadows, vec3(at.xy - b, at.z)));
#elif defined(SHADOW_BLOBS)
    float onGround = clamp(2.0 - 2.5 * place.y, 0.0, 1.0);
    return 1.0 - onGround * texture(shadows, (worldToShadow * vec4(place, 1.0)).xy).r;
#else
    return 1.0;
#endif
}

void main()
{
    vec3 colour = albedo.rgb;
    float coverage = 1.0;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePlace);
    colour *= texel.rgb;
    coverage = texel.a;
#endif

    float mud = 0.0;
#ifdef DIRTY
    float dirt = localPlaceAndDirt.w;
    float depth = dirt * 0.66 - mix(blotches(localPlaceAndDirt.xyz * 1.3), blotches(localPlaceAndDirt.zxy * 3.7), 0.25);
    mud = smoothstep(0.0, 0.025, depth);
    colour = mix(colour, dryMud * coverage, 0.2 * dirt);
    colour = mix(colour, mix(dryMud, wetMud, smoothstep(0.03, 0.22, depth)) * coverage, mud);
#endif

#ifdef LIT
    vec3 normal = normalize(normalAndGloss.xyz);
#ifdef TWO_SIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    vec3 toEye = normalize(eye.xyz - placeAndGlow.xyz * eye.w);
    float facing = dot(normal, toSun);
    float sun = sunshine(placeAndGlow.xyz, normal) * clamp(facing * 6.0, 0.0, 1.0);
    vec3 light = mix(groundLight, skyLight, 0.5 + 0.5 * normal.y) + sunLight * (sun * (facing + 0.3) / (toSun.y + 0.3));

    // The rim spares level surfaces, or the ground would pale with distance.
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float rim = edge * edge * edge * min(1.0, 3.0 - 3.0 * normal.y);
    float alignment = max(dot(normal, normalize(toEye + toSun)), 0.0);
    float shine = alignment / (70.0 - 69.0 * alignment) * normalAndGloss.w * sun * (1.0 - mud);

    vec3 lit = colour * light + (rimLight * rim + highlight * shine) * coverage;
    colour = mix(lit, colour, placeAndGlow.w);
#endif

    float alpha = mix(1.0, albedo.a, blending.x);
    result = vec4(colour * alpha, mix(1.0, coverage * alpha, blending.x) * blending.y);
}

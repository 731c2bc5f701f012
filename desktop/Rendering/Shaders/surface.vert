// Light is worked out here, for each corner, because software OpenGL pays dearly for whatever is done for each pixel.
// It is reckoned directly on sRGB values, which keeps shade as colourful as a picture book's. Sky and sun add up to
// exactly white on level ground, so that sunlit ground shows the colour that it was given.
const vec3 skyLight = vec3(0.71, 0.75, 0.85);
const vec3 sideLight = vec3(0.72, 0.71, 0.76);
const vec3 groundLight = vec3(0.54, 0.51, 0.55);
const vec3 sunLight = 1.0 - skyLight;
const vec3 rimLight = vec3(0.15, 0.17, 0.19);

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 finish; // gloss, glow, paintable, soilable

uniform mat4 objectToClip;
uniform mat4 objectToWorld;
uniform vec4 multiplier;
uniform vec4 paint; // alpha is 0 when unpainted
uniform vec3 offsetAndDirt;
uniform vec4 eye; // a place, or with w 0 the way to a camera without perspective
uniform vec3 toSun;
uniform mat4 worldToShadow;
uniform vec2 shadowPixel; // its size in the world and in the texture

void main()
{
    gl_Position = objectToClip * vec4(position, 1.0);

    // A little of the surface's own brightness shows through paint, so that planks and panels stay readable.
    vec3 painted = paint.rgb * (0.7 + 0.36 * max(colour.r, max(colour.g, colour.b)));
    vec4 albedo = vec4(mix(colour.rgb, painted, finish.z * paint.a), colour.a) * multiplier;
    shaded = albedo;

#ifdef TEXTURED
    texturePlace = uv + offsetAndDirt.xy;
#endif
#ifdef DIRTY
    localPlaceAndDirt = vec4(position, finish.w * offsetAndDirt.z);
    brightness = vec2(1.0, 0.0);
#endif

#ifdef LIT
    mat3 axes = mat3(objectToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 outward = normalize(axes * (normal / max(squaredScale, 1e-8)));
    vec3 place = (objectToWorld * vec4(position, 1.0)).xyz;
    vec3 toEye = normalize(eye.xyz - place * eye.w);
#ifdef TWO_SIDED
    outward = faceforward(outward, -toEye, outward);
#endif

    float glow = finish.y;
    float facing = dot(outward, toSun);
    float sun = clamp(facing * 4.0, 0.0, 1.0) * (1.0 - glow);
    vec3 ambient = mix(mix(sideLight, outward.y > 0.0 ? skyLight : groundLight, abs(outward.y)), vec3(1.0), glow);
    vec3 direct = sunLight * (sun * (facing + 0.2) / (toSun.y + 0.2));

    // The rim spares level surfaces, or the ground would pale with distance.
    float edge = 1.0 - max(dot(outward, toEye), 0.0);
    float rim = edge * edge * edge * min(1.0, 3.0 - 3.0 * outward.y) * (1.0 - glow);
    shaded.rgb = albedo.rgb * ambient + rimLight * rim;

    vec3 missed = outward - normalize(toEye + toSun);
    vec3 sunlit = albedo.rgb * direct;
#ifdef SHADOW_MAP
    sunlitAndGloss = vec4(sunlit, finish.x * sun);
    offHighlight = missed;
    // Looking from a little off the surface keeps it from shading itself.
    shadowPlace = (worldToShadow * vec4(place + outward * (2.0 * shadowPixel.x), 1.0)).xyz;
#else
    sunlit += highlight(missed) * (0.7 * finish.x * sun);
#ifdef SHADOW_BLOBS
    sunlitAndGloss = vec4(sunlit, 0.0);
    shadowPlace = vec3((worldToShadow * vec4(place, 1.0)).xy, place.y);
#else
    shaded.rgb += sunlit;
#endif
#endif

#ifdef DIRTY
    brightness = vec2(ambient.g, direct.g);
#endif
#endif
}

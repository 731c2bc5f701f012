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

out vec4 albedo;
#ifdef LIT
out vec4 normalAndGloss;
out vec4 placeAndGlow;
#endif
#ifdef TEXTURED
out vec2 texturePlace;
#endif
#ifdef DIRTY
out vec4 localPlaceAndDirt;
#endif

void main()
{
    gl_Position = objectToClip * vec4(position, 1.0);

    // A little of the surface's own brightness shows through paint, so that planks and panels stay readable.
    vec3 painted = paint.rgb * (0.7 + 0.36 * max(colour.r, max(colour.g, colour.b)));
    albedo = vec4(mix(colour.rgb, painted, finish.z * paint.a), colour.a) * multiplier;

#ifdef LIT
    mat3 axes = mat3(objectToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normalAndGloss = vec4(normalize(axes * (normal / max(squaredScale, 1e-8))), finish.x);
    placeAndGlow = vec4((objectToWorld * vec4(position, 1.0)).xyz, finish.y);
#endif
#ifdef TEXTURED
    texturePlace = uv + offsetAndDirt.xy;
#endif
#ifdef DIRTY
    localPlaceAndDirt = vec4(position, finish.w * offsetAndDirt.z);
#endif
}

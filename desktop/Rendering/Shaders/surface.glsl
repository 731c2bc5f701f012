// What the two stages share. PASSED is "out" in the first and "in" in the second.

PASSED vec4 shaded; // the colour in shadow, or the whole colour where there are no shadows
#if defined(SHADOW_MAP) || defined(SHADOW_BLOBS)
PASSED vec4 sunlitAndGloss; // what the sun adds
PASSED vec3 shadowPlace;
#endif
#ifdef SHADOW_MAP
PASSED vec3 offHighlight;
#endif
#ifdef TEXTURED
PASSED vec2 texturePlace;
#endif
#ifdef DIRTY
PASSED vec4 localPlaceAndDirt;
PASSED vec2 brightness; // of the sky and of the sun, to light the mud by
#endif

// The sun's glint, by how far the normal is from the one that would mirror it into the eye.
vec3 highlight(vec3 off)
{
    float glint = max(0.0, 1.0 - 5.0 * dot(off, off));
    return vec3(0.52, 0.50, 0.44) * (glint * glint * glint);
}

in vec3 offCentreAndDarkness;

out vec4 result;

void main()
{
    // Between a circle and a square, so that it suits trees and trucks alike.
    vec2 off = abs(offCentreAndDarkness.xy);
    result = vec4(offCentreAndDarkness.z * (1.0 - smoothstep(0.25, 1.0, dot(off * off, off))));
}

in vec3 offCentreAndDarkness;

out vec4 result;

void main()
{
    // Between a circle and a square, so that it suits trees and trucks alike. The thing itself hides the middle, so
    // the blob stays dark out to the edge of its footprint and fades only beyond it.
    vec2 off = abs(offCentreAndDarkness.xy);
    result = vec4(offCentreAndDarkness.z * (1.0 - smoothstep(0.55, 1.1, dot(off * off, off))));
}

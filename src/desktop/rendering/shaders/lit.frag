centroid in vec4 inShade;
centroid in vec3 fromSun;
in vec3 shadowPlace;

uniform sampler2DShadow shadowMap;
uniform float shadowBlur;

out vec4 pixel;

#ifdef DETAILED
const float turn = 6.2831853;
uniform sampler2D picture;
uniform vec3 pictureLayout;
in vec4 detail;
flat in float arc;
#endif

float sunAt(float x, float y)
{
    return texture(shadowMap, shadowPlace + vec3(x, y, 0.0) * shadowBlur);
}

void main()
{
#ifdef FINE_SHADOWS
    float sun = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++) sun += sunAt(x, y) / 9.0;
#else
    float sun = (sunAt(0.0, 0.95) + sunAt(-0.82, -0.48) + sunAt(0.82, -0.48)) / 3.0;
#endif
    pixel = vec4(inShade.rgb + fromSun * sun, inShade.a);

#ifdef DETAILED
    vec4 premultiplied = mix(vec4(1.0), texture(picture, detail.xy), pictureLayout.z);
    pixel *= vec4(premultiplied.rgb / max(premultiplied.a, 0.01), premultiplied.a);
    if (pixel.a < 0.02 || (arc > 0.0 && fract(atan(detail.z, detail.w) / turn) > 1.0 - arc)) discard;
#endif
}

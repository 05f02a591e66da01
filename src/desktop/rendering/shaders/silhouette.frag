// A figure where something hides it: one flat colour, paler and stronger towards its outline.
in vec3 facing;
flat in vec3 tint;

uniform vec3 toCamera;

out vec4 pixel;

void main()
{
    float rim = 1.0 - max(dot(normalize(facing), toCamera), 0.0);
    rim *= rim;
    pixel = vec4(mix(tint, vec3(1.0), 0.1 + 0.6 * rim), 0.72 + 0.25 * rim);
}

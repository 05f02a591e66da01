// A figure where something hides it: its own colour, lightened a little, with ink towards its outline.
in vec3 facing;
flat in vec3 tint;

uniform vec3 toCamera;

out vec4 pixel;

const vec3 ink = vec3(0.149, 0.188, 0.29);

void main()
{
    float edge = 1.0 - max(dot(normalize(facing), toCamera), 0.0);
    vec3 fill = mix(tint, vec3(1.0), 0.1);
    pixel = vec4(mix(fill, ink, smoothstep(0.45, 0.9, edge)), 0.8 + 0.2 * edge);
}

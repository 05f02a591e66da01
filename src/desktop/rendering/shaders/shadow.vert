layout(location = 0) in vec3 position;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;

uniform mat4 toShadowMap;

void main()
{
    vec4 own = vec4(position, 1.0);
    gl_Position = toShadowMap * vec4(dot(toWorldX, own), dot(toWorldY, own), dot(toWorldZ, own), 1.0);

    // What lies nearer the sun than the map reaches is pressed flat against it, and so still casts its shadow.
    gl_Position.z = max(gl_Position.z, -1.0);
}

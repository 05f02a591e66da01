layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;
layout(location = 7) in vec4 color;

uniform mat4 viewProjection;

out vec3 facing;
flat out vec3 tint;

void main()
{
    vec4 own = vec4(position, 1.0);
    vec3 world = vec3(dot(toWorldX, own), dot(toWorldY, own), dot(toWorldZ, own));
    facing = vec3(
        dot(cross(toWorldY.xyz, toWorldZ.xyz), normal),
        dot(cross(toWorldZ.xyz, toWorldX.xyz), normal),
        dot(cross(toWorldX.xyz, toWorldY.xyz), normal));
    tint = color.rgb;
    gl_Position = viewProjection * vec4(world, 1.0);
}

// Light is worked out for each corner, which leaves the pixels only the shadow: a software renderer pays for every step there.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 paint;
layout(location = 3) in vec3 style; // tint, gloss, emission
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;
layout(location = 7) in vec4 color;
layout(location = 8) in vec4 finish; // gloss, emission, arc, scroll

uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec3 toSun;
uniform vec3 toCamera;
uniform vec3 sunColor;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 fillLight;
uniform float shadowLift;

centroid out vec4 inShade;
centroid out vec3 fromSun;
out vec3 shadowPlace;

#ifdef DETAILED
uniform vec3 pictureLayout; // repeats for each unit, whether it lies in the world, whether there is one
out vec4 detail; // place in the picture, and on the mesh's ground plan
flat out float arc;
#endif

void main()
{
    vec4 own = vec4(position, 1.0);
    vec3 world = vec3(dot(toWorldX, own), dot(toWorldY, own), dot(toWorldZ, own));

    // The cofactors keep normals upright on a mesh that is scaled unevenly.
    vec3 facing = normalize(vec3(
        dot(cross(toWorldY.xyz, toWorldZ.xyz), normal),
        dot(cross(toWorldZ.xyz, toWorldX.xyz), normal),
        dot(cross(toWorldX.xyz, toWorldY.xyz), normal)));

    vec3 surface = paint * mix(vec3(1.0), color.rgb, style.x);
    float glow = min(style.z + finish.y, 1.0);
    float sunward = max(dot(facing, toSun), 0.0);
    float highlight = pow(max(dot(facing, normalize(toSun + toCamera)), 0.0), 14.0) * (style.y + finish.x) * 0.45;
    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + fillLight * max(-facing.z, 0.0);

    inShade = vec4(surface * mix(ambient, vec3(1.0), glow), color.a);
    fromSun = (surface * sunColor * sunward + highlight) * (1.0 - glow);
    shadowPlace = (toShadowMap * vec4(world + (facing + toSun * 0.6) * shadowLift, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = viewProjection * vec4(world, 1.0);

#ifdef DETAILED
    vec3 place = mix(position, world, pictureLayout.y) * pictureLayout.x;
    vec3 lean = abs(mix(normal, facing, pictureLayout.y));
    vec2 onFace = lean.y >= max(lean.x, lean.z) ? place.xz : lean.z >= lean.x ? place.xy : place.zy;
    detail = vec4(onFace.x + 0.5, 0.5 - onFace.y + finish.w, position.xz);
    arc = finish.z;
#endif
}

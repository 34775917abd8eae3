#version 330 core
// Faces are flat, so all the shading is done once a vertex. The viewer looks along +z.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in float glow;
layout(location = 4) in int swatch;

uniform mat4 toWorld, toView, toClip;
uniform bool hasPerspective;
uniform vec3 fogPoint;
uniform vec4 look[9]; // the first fields of Look, in order

out vec4 color;
out vec3 fromFogPoint;

const vec3 KeyLight = normalize(vec3(-0.45, 0.8, -0.5));
const vec3 GroundLight = vec3(0.36, 0.34, 0.58), SkyLight = vec3(0.62, 0.64, 0.76), EdgeLight = vec3(0.05, 0.12, 0.2);

vec3 lit(vec3 surface, vec3 toEye)
{
    // Cofactors keep normals square to their faces under an uneven scale. Faces are seen from both sides.
    mat3 m = mat3(toWorld);
    vec3 n = normalize(mat3(toView) * (mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])) * normal) + 1e-20);
    n = dot(n, toEye) < 0.0 ? -n : n;

    vec3 diffuse = mix(GroundLight, SkyLight, n.y * 0.5 + 0.5) + 0.52 * max(dot(n, KeyLight), 0.0);
    float shine = max(dot(n, normalize(KeyLight + toEye)), 0.0);
    shine *= shine; shine *= shine; shine *= shine; shine *= shine;
    float edge = hasPerspective ? 0.0 : 1.0 - dot(n, toEye);
    return surface * diffuse + 0.16 * shine + EdgeLight * edge * edge * edge;
}

void main()
{
    vec4 primary = look[0], secondary = look[1], multiply = look[2], add = look[3], tint = look[4], cover = look[5], flash = look[6];
    float shading = look[7].x, usesVertexAlpha = look[7].y, alpha = look[7].z;
    vec2 drop = look[8].xy;

    vec4 world = toWorld * vec4(position, 1.0);
    float beyond = max(distance(world.xz, fogPoint.xz) - drop.x, 0.0);
    world.y -= beyond * beyond * drop.y;
    fromFogPoint = world.xyz - fogPoint;
    vec4 view = toView * world;
    gl_Position = toClip * view;

    vec4 surface = paint * multiply * (swatch == 1 ? primary : swatch == 2 ? secondary : vec4(1.0));
    vec3 toEye = hasPerspective ? -normalize(view.xyz) : vec3(0.0, 0.0, -1.0);
    vec3 rgb = shading > 0.0 ? mix(lit(surface.rgb, toEye), surface.rgb, glow) : surface.rgb;
    rgb += add.rgb;
    rgb = mix(rgb, dot(rgb, vec3(0.3, 0.5, 0.2)) * tint.rgb, tint.a);
    rgb = mix(mix(rgb, cover.rgb, cover.a), flash.rgb, flash.a);
    color = vec4(clamp(rgb, 0.0, 1.0), alpha * mix(1.0, surface.a, usesVertexAlpha));
}

#version 330 core
// Boxes, ovals and glows, by their distance from the edge. All lengths are in pixels.
in vec2 point;      // from the centre
in vec4 color;
flat in vec4 shape; // half width, half height, corner radius, stroke
flat in vec2 style; // ShapeKind, rim
out vec4 result;

const float Oval = 1.0, Glow = 2.0, RimLight = 0.2;

void main()
{
    vec2 corner = abs(point) - shape.xy + shape.z;
    vec2 unit = point / shape.xy;
    bool isBox = style.x < Oval;
    float reach = length(isBox ? max(corner, 0.0) : unit);

    float inBox = shape.z - reach - min(max(corner.x, corner.y), 0.0);
    vec2 slope = unit / shape.xy;
    float inOval = (1.0 - reach) * (reach + 1e-4) * inversesqrt(dot(slope, slope) + 1e-14);
    float depth = isBox ? inBox : inOval;

    float cover = clamp(depth + 0.5, 0.0, 1.0) - (shape.w > 0.0 ? clamp(depth + 0.5 - shape.w, 0.0, 1.0) : 0.0);
    if (style.x == Glow) cover = max(1.0 - reach, 0.0);
    float rim = clamp(style.y + 0.5 - depth, 0.0, min(style.y, 1.0)) * RimLight;
    result = mix(color, vec4(color.a), rim) * cover;
}

#version 330 core
in vec4 color;
in vec3 fromFogPoint;

uniform vec3 fogColor;
uniform vec4 fogBands; // distance and height: where each begins, and how fast it thickens
uniform float hides;   // 0 for added light, which the fog dims instead of colouring

out vec4 result;

void main()
{
    vec2 bands = (vec2(length(fromFogPoint.xz), abs(fromFogPoint.y)) - fogBands.xz) * fogBands.yw;
    float fog = clamp(max(bands.x, bands.y), 0.0, 1.0);
    result = vec4(mix(color.rgb, fogColor * hides, fog), hides) * color.a;
}

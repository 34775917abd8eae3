#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 inPoint;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inShape;
layout(location = 4) in vec2 inStyle;

uniform vec2 targetSize;

out vec2 point;
out vec4 color;
flat out vec4 shape;
flat out vec2 style;

void main()
{
    gl_Position = vec4(position.xy / targetSize * 2.0 - 1.0, position.z, 1.0);
    point = inPoint;
    color = inColor;
    shape = inShape;
    style = inStyle;
}

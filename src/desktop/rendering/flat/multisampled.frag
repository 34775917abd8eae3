#version 330 core
// Averaging the samples here saves a whole pass over the screen.
in vec2 point;
uniform sampler2DMS picture;
out vec4 result;

void main()
{
    ivec2 at = ivec2(point * vec2(textureSize(picture)));
    result = (texelFetch(picture, at, 0) + texelFetch(picture, at, 1) + texelFetch(picture, at, 2) + texelFetch(picture, at, 3)) / 4.0;
}

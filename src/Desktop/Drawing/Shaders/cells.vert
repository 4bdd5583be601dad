// Parts of the picture, given from 0 to 1 across it.
layout(location = 0) in vec2 corner;

out vec2 uv;

void main()
{
    uv = corner;
    gl_Position = vec4(corner * 2 - 1, 0, 1);
}

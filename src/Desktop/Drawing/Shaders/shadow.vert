// A mesh as the sun sees it.
layout(location = 0) in vec3 position;
layout(location = 4) in vec4 axisX;
layout(location = 5) in vec4 axisY;
layout(location = 6) in vec4 axisZ;

uniform mat4 lens;

void main()
{
    vec3 world = mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * position + vec3(axisX.w, axisY.w, axisZ.w);
    gl_Position = lens * vec4(world, 1);
}

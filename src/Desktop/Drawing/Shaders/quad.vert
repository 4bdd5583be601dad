// Sprites, plain colour and letters.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 sheetPlace;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 letterEdge;

uniform mat4 lens;

out vec2 uv;
out vec4 tint;
flat out vec2 edge;
#ifdef IN_PARK
out vec4 seen;
#endif

void main()
{
    gl_Position = lens * vec4(position, 1);
    uv = sheetPlace;
    tint = vec4(paint.rgb * paint.a, paint.a);
    edge = letterEdge;
#ifdef IN_PARK
    seen = gl_Position;
#endif
}

// Shrinks the scenery to the window's size, and works out once what every frame would otherwise work out again.
in vec2 uv;

uniform sampler2D scenery, sceneryDepth;
uniform mat4 intoShadowMap;

layout(location = 0) out vec4 colour;
layout(location = 1) out vec4 inShadowMap;

void main()
{
    vec4 place = intoShadowMap * vec4(uv, texture(sceneryDepth, uv).r, 1);
    colour = texture(scenery, uv);
    inShadowMap = place / place.w;
}

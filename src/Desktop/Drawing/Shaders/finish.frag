// Shrinks the scenery to the window's size, and works out once what every frame would otherwise work out again.
in vec2 uv;

uniform sampler2D sceneryColour, scenerySun, sceneryDepth;
uniform mat4 intoShadowMap;
uniform vec3 backdrop;

layout(location = 0) out vec4 colour;
layout(location = 1) out vec4 sunlight;
layout(location = 2) out vec4 inShadowMap;

void main()
{
    vec4 scenery = texture(sceneryColour, uv), place = intoShadowMap * vec4(uv, texture(sceneryDepth, uv).r, 1);
    colour = vec4(scenery.rgb + backdrop * (1 - scenery.a), 1);
    sunlight = texture(scenerySun, uv);
    inShadowMap = place / place.w;
}

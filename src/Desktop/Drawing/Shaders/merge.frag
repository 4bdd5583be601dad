// Puts the park together: the backdrop, the kept scenery under this frame's moving shadows, and all that moves.
in vec2 uv;

uniform sampler2D sceneryShade, scenerySun, sceneryDepth, life;
uniform sampler2DShadow movingShadows;
uniform mat4 intoShadowMap;
uniform vec3 backdrop;

out vec4 colour;

void main()
{
    vec4 place = intoShadowMap * vec4(uv, texture(sceneryDepth, uv).r, 1);
    float sunny = texture(movingShadows, place.xyz / place.w);

    vec4 shade = texture(sceneryShade, uv), front = texture(life, uv);
    vec3 scenery = min(shade.rgb + texture(scenerySun, uv).rgb * sunny + backdrop * (1 - shade.a), 1);
    colour = vec4(front.rgb + scenery * (1 - front.a), 1);
}

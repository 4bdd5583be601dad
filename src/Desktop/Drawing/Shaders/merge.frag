// Puts a frame of the park together: the finished scenery, less the sunlight that moving things take from it, under those things.
in vec2 uv;

uniform sampler2D finished, sunlight, inShadowMap, life;
uniform sampler2DShadow movingShadows;

out vec4 colour;

void main()
{
    ivec2 pixel = ivec2(uv * textureSize(finished, 0));
    float shaded = 1 - texture(movingShadows, texelFetch(inShadowMap, pixel, 0).xyz);
    vec3 scenery = texelFetch(finished, pixel, 0).rgb - texelFetch(sunlight, pixel, 0).rgb * shaded;
    vec4 front = texture(life, uv);
    colour = vec4(front.rgb + scenery * (1 - front.a), 1);
}

// Puts a frame of the park together: the finished scenery, less the sunlight that moving things take from it, under those things.
in vec2 uv;

uniform sampler2D finished, inShadowMap, life;
uniform sampler2DShadow movingShadows;
uniform vec3 sun, sky;

out vec4 colour;

void main()
{
    ivec2 pixel = ivec2(uv * textureSize(finished, 0));
    vec4 scenery = texelFetch(finished, pixel, 0), front = texture(life, uv);
    float shaded = 1 - texture(movingShadows, texelFetch(inShadowMap, pixel, 0).xyz);

    vec3 sunlight = sun * scenery.a;
    vec3 behind = scenery.rgb * (1 - shaded * sunlight / (sky + sunlight + 1e-4));
    colour = vec4(front.rgb + behind * (1 - front.a), 1);
}

// Puts a frame of the park together: the finished scenery, less the sunlight that moving things take from it, under those things.
// MOVING_SHADOWS: where such shadows may fall; elsewhere the scenery shows as it was kept.
// KEPT_LIGHT: over all that, the kept light of still overlays, where nothing that moves stands before it.
in vec2 uv;

uniform sampler2D finished, life;

out vec4 colour;

#ifdef MOVING_SHADOWS
uniform sampler2D sceneryDepth;
uniform sampler2DShadow movingShadows;
uniform mat4 intoShadowMap;
uniform vec3 sun, sky;
#endif
#ifdef KEPT_LIGHT
uniform sampler2D light, lightDepth, lifeDepth;
#endif

void main()
{
    ivec2 pixel = ivec2(uv * textureSize(finished, 0));
    vec4 scenery = texelFetch(finished, pixel, 0), front = texture(life, uv);
    vec3 behind = scenery.rgb;
#ifdef MOVING_SHADOWS
    vec4 place = intoShadowMap * vec4(uv, texture(sceneryDepth, uv).r, 1);
    float shaded = 1 - texture(movingShadows, place.xyz / place.w);
    vec3 sunlight = sun * scenery.a;
    behind *= 1 - shaded * sunlight / (sky + sunlight + 1e-4);
#endif
    colour = vec4(front.rgb + behind * (1 - front.a), 1);
#ifdef KEPT_LIGHT
    // Depths are weighed only where something that moves meets the light, which is seldom.
    vec4 glow = texelFetch(light, pixel, 0);
    if (front.a > 0 && glow.a > 0) glow *= step(texelFetch(lightDepth, pixel, 0).r, texture(lifeDepth, uv).r);
    colour.rgb = glow.rgb + colour.rgb * (1 - glow.a);
#endif
}

// A mesh in the kept picture. Alpha holds how strongly the sun falls there, so that a passing shadow knows what to take away.
in vec3 shade, inShadowMap;
in vec4 sunlight;

uniform sampler2DShadow stillShadows;
uniform float shadowTaps;

out vec4 colour;

void main()
{
    vec2 aside = vec2(0.75, 0.35) / textureSize(stillShadows, 0);
    float sunny = 0;
    for (float tap = 0; tap < shadowTaps; tap++)
    {
        sunny += textureLod(stillShadows, inShadowMap + vec3(aside, 0), 0) / shadowTaps;
        aside = vec2(-aside.y, aside.x);
    }
    colour = vec4(shade, 0) + sunlight * sunny;
}

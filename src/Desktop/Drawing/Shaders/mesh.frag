// SCENERY: for the kept picture, with SOFT shadow edges when there is time. LIFE: over that picture. Neither: a model in a window.
in vec4 shade;
in vec3 sunlight, inShadowMap;

uniform sampler2DShadow stillShadows, movingShadows;
uniform sampler2D sceneryDepth;

layout(location = 0) out vec4 colour;

#ifdef SCENERY

layout(location = 1) out vec4 sunColour;

void main()
{
#ifdef SOFT
    vec3 near = vec3(vec2(0.75, 0.35) / textureSize(stillShadows, 0), 0), across = vec3(-near.y, near.x, 0);
    float sunny = (texture(stillShadows, inShadowMap + near) + texture(stillShadows, inShadowMap - near)
        + texture(stillShadows, inShadowMap + across) + texture(stillShadows, inShadowMap - across)) / 4;
#else
    float sunny = texture(stillShadows, inShadowMap);
#endif
    colour = vec4(min(shade.rgb + sunlight * sunny, 1), 1);
    sunColour = colour - shade;
}

#else

in vec2 stripeRun;
flat in vec4 stripes;

void main()
{
    float sunny = 1;
#ifdef LIFE
    if (gl_FragCoord.z > texelFetch(sceneryDepth, ivec2(gl_FragCoord.xy), 0).r + 1e-6) discard;
    sunny = texture(stillShadows, inShadowMap) * texture(movingShadows, inShadowMap);
#endif

    // Faces that were given no distance along the mesh have no stripes.
    float wave = abs(fract(stripeRun.x - stripeRun.y) * 2 - 1);
    float striped = stripeRun.x == 0 ? 0 : stripes.a * smoothstep(0.45, 0.7, wave);
    colour = vec4(mix(min(shade.rgb + sunlight * sunny, 1), stripes.rgb, striped), 1) * shade.a;
}

#endif

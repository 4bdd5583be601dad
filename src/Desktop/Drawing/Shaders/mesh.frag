// A mesh that is drawn afresh each frame, premultiplied. IN_PARK: the kept scenery hides and shades it.
// SELF_SHADED: so do the things that move.
in vec3 shade, inShadowMap;
in vec4 sunlight;
in vec2 stripeRun;
flat in vec4 stripes;
flat in float opacity;

uniform sampler2DShadow stillShadows, movingShadows;
uniform sampler2D sceneryDepth;

out vec4 colour;

void main()
{
    float sunny = 1;
#ifdef IN_PARK
    if (gl_FragCoord.z > texelFetch(sceneryDepth, ivec2(gl_FragCoord.xy), 0).r + 1e-6) discard;
    sunny *= texture(stillShadows, inShadowMap);
#endif
#ifdef SELF_SHADED
    sunny *= texture(movingShadows, inShadowMap);
#endif

    // Faces that were given no distance along the mesh have no stripes.
    float wave = abs(fract(stripeRun.x - stripeRun.y) * 2 - 1);
    float striped = stripeRun.x == 0 ? 0.0 : stripes.a * smoothstep(0.45, 0.7, wave);
    colour = vec4(mix(min(shade + sunlight.rgb * sunny, 1), stripes.rgb, striped), 1) * opacity;
}

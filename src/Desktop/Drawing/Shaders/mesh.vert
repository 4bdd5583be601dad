// Dyes and lights a mesh. Shade and sunlight travel apart, so that a shadow can take away the one and leave the other.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in float along;
layout(location = 4) in vec4 axisX;
layout(location = 5) in vec4 axisY;
layout(location = 6) in vec4 axisZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 glowAndCoat;
layout(location = 9) in vec4 stripeColour;
layout(location = 10) in vec4 scroll;

uniform mat4 lens, intoShadowMap;
uniform vec3 toSun, sun, sky, bounce;
uniform float shadowTexel;

out vec3 shade, inShadowMap;
out vec4 sunlight;
out vec2 stripeRun;
flat out vec4 stripes;
flat out float opacity;

// Scenery that is drawn again over its kept picture must land on exactly the same depths.
invariant gl_Position;

const vec3 Brightness = vec3(0.3, 0.59, 0.11);

void main()
{
    mat3 axes = mat3(axisX.xyz, axisY.xyz, axisZ.xyz);
    vec3 world = axes * position + vec3(axisX.w, axisY.w, axisZ.w);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 facing = normalize(axes * (normal / max(scaleSquared, 1e-12)));
    gl_Position = lens * vec4(world, 1);

    float dye = paint.a, coat = glowAndCoat.a;
    vec3 coated = tint.rgb * mix(0.55, 1.1, dot(paint.rgb, Brightness));
    vec3 colour = mix(paint.rgb * mix(vec3(1), tint.rgb, dye), coated, coat);
    vec3 glow = max(glowAndCoat.rgb, 0) * max(dye, coat);

    shade = colour * mix(bounce, sky, facing.y * 0.5 + 0.5) + glow;
    sunlight = vec4(colour * sun, 1) * max(dot(facing, toSun), 0);
    inShadowMap = (intoShadowMap * vec4(world + facing * shadowTexel * 1.2, 1)).xyz;
    opacity = min(tint.a, 1);
    stripeRun = vec2(along, scroll.x);
    stripes = stripeColour;
}

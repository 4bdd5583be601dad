// For a letter the sheet holds distances, which the edge's slope and offset turn into cover. IN_PARK: meshes in front hide it.
// KEPT: only the scenery does, and what shows leaves its depth, against which the merge weighs whatever moves.
in vec2 uv;
in vec4 tint;
flat in vec2 edge;

uniform sampler2D sheet;

out vec4 colour;

#ifdef IN_PARK
in vec4 seen;
uniform sampler2D sceneryDepth, lifeDepth;
#endif

void main()
{
    vec4 texel = texture(sheet, uv);
    colour = tint * (edge.x > 0 ? vec4(clamp(texel.a * edge.x + edge.y, 0, 1)) : texel);
#ifdef IN_PARK
    vec3 place = seen.xyz / seen.w * 0.5 + 0.5;
#ifdef KEPT
    if (colour.a < 0.5 / 255 || place.z > texture(sceneryDepth, place.xy).r) discard;
#else
    colour *= step(place.z, min(texture(sceneryDepth, place.xy).r, texture(lifeDepth, place.xy).r));
#endif
#endif
}

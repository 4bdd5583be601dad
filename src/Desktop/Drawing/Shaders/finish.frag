// Shrinks the scenery to the window's size.
in vec2 uv;

uniform sampler2D scenery;

out vec4 colour;

void main() { colour = texture(scenery, uv); }

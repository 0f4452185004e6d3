in vec2 uv;
out vec4 result;

uniform sampler2D picture;
#ifdef SPREAD
// One texel along the way the blur spreads.
uniform vec2 along;
// The middle texel's weight; then for each pair of texels beyond it on either side, fetched together between them, how
// far that is and what the pair weighs. A loop of a fixed length is unrolled, which the software renderers need.
const int PAIRS = 4;
uniform float middle;
uniform vec2 spread[PAIRS];
#endif
#ifdef OVERLAY
// Premultiplied, and as large as the destination.
uniform sampler2D overlay;
#endif

void main()
{
#ifdef SPREAD
    vec3 color = texture(picture, uv).rgb * middle;
    for (int i = 0; i < PAIRS; i++)
    {
        vec2 offset = along * spread[i].x;
        color += (texture(picture, uv + offset).rgb + texture(picture, uv - offset).rgb) * spread[i].y;
    }
#else
    vec3 color = texture(picture, uv).rgb;
#endif
#ifdef OVERLAY
    vec4 over = texelFetch(overlay, ivec2(gl_FragCoord.xy), 0);
    color = over.rgb + color * (1.0 - over.a);
#endif
    result = vec4(color, 1.0);
}

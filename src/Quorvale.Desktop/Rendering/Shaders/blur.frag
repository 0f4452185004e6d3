in vec2 uv;
out vec4 result;

uniform sampler2D picture;
#ifdef SPREAD
// One texel along the way the blur spreads, and the blur's deviation in texels.
uniform vec2 step;
uniform float deviation;
// Beyond three deviations the weights add nothing that can be seen.
const int MOST_REACH = 24;
#endif
#ifdef OVERLAY
// Premultiplied, and as large as the destination.
uniform sampler2D overlay;
#endif

void main()
{
#ifdef SPREAD
    int reach = min(int(ceil(3.0 * deviation)), MOST_REACH);
    float falloff = -0.5 / (deviation * deviation);
    vec3 sum = texture(picture, uv).rgb;
    float weights = 1.0;
    for (int i = 1; i <= reach; i++)
    {
        float weight = exp(float(i * i) * falloff);
        sum += (texture(picture, uv + step * float(i)).rgb + texture(picture, uv - step * float(i)).rgb) * weight;
        weights += 2.0 * weight;
    }
    vec3 color = sum / weights;
#else
    vec3 color = texture(picture, uv).rgb;
#endif
#ifdef OVERLAY
    vec4 over = texelFetch(overlay, ivec2(gl_FragCoord.xy), 0);
    color = over.rgb + color * (1.0 - over.a);
#endif
    result = vec4(color, 1.0);
}

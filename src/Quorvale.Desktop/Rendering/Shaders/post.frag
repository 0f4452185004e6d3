in vec2 uv;
out vec4 result;

uniform sampler2D scene;
uniform vec2 pixel;
uniform vec2 dotSize;
uniform vec2 grade;
uniform vec2 focus;
uniform vec4 vignette;
#ifdef OVERLAY
// Premultiplied, and as large as the destination.
uniform sampler2D overlay;
#endif

const vec3 LUMA = vec3(0.299, 0.587, 0.114);

vec3 at(vec2 offset)
{
    return textureLod(scene, uv + offset, 0.0).rgb;
}

void main()
{
    vec2 fromCenter = uv - 0.5;
#ifdef SMOOTH_EDGES
    vec3 color = (at(pixel * vec2(0.3, 0.2)) + at(pixel * vec2(-0.3, -0.2))) * 0.5;
#else
    vec3 color = at(vec2(0.0));
#endif
#ifdef ABERRATION
    vec2 slip = fromCenter * dot(fromCenter, fromCenter) * dotSize * 2.5;
    color.r = at(slip).r;
    color.b = at(-slip).b;
#endif
#ifdef DEPTH_OF_FIELD
    vec2 blur = dotSize * focus.y * smoothstep(0.3, 0.55, abs(uv.y - focus.x));
    color = (color * 2.0 + at(blur) + at(-blur) + at(vec2(blur.x, -blur.y)) + at(vec2(-blur.x, blur.y))) / 6.0;
#endif
#ifdef BLOOM
    vec2 reach = dotSize * 4.0;
    vec3 around = (at(reach) + at(-reach) + at(vec2(reach.x, -reach.y)) + at(vec2(-reach.x, reach.y))) * 0.25;
    color += around * max(around.r - around.b - 0.25, 0.0) * 0.3;
#endif
    float edge = length(fromCenter * vec2(2.0, 1.55));
    float steps = dot(smoothstep(vec3(0.66, 0.8, 0.96), vec3(0.662, 0.802, 0.962), vec3(edge)), vec3(1.0));
    color = mix(color, vignette.rgb, steps * vignette.a);
    color = mix(vec3(dot(color, LUMA)), color, grade.x) * grade.y;

    float grain = fract(52.98 * fract(dot(gl_FragCoord.xy * gl_FragCoord.yx, vec2(0.00671, 0.00058))));
    color *= 0.985 + 0.03 * grain;
#ifdef OVERLAY
    vec4 over = texelFetch(overlay, ivec2(gl_FragCoord.xy), 0);
    color = over.rgb + color * (1.0 - over.a);
#endif
    result = vec4(color, 1.0);
}

flat in vec4 lit;
flat in vec3 shadowed;
out vec4 result;

// One pixel of a screen 1080 high, in pixels of this picture.
uniform float dotSize;

#ifdef TEXTURE
in vec2 texel;
uniform sampler2D surface;
#endif
#ifdef SHADOWS
in vec3 shadowPoint;
flat in vec3 shadowLift;
uniform sampler2DShadow shadowMap;
in vec2 shadowGround;
#endif
#if defined(FOG_OF_WAR) || defined(ROOM_LIGHT) || defined(MIST) || defined(WALL_FADE)
in vec3 worldPoint;
flat in vec3 groundReach;
#endif
#ifdef ROOM_LIGHT
flat in vec4 paint;
uniform sampler2D roomLight;
uniform vec4 roomLightPlacement;
#endif
#ifdef FOG_OF_WAR
uniform sampler2D fogOfWar;
uniform vec4 fogOfWarPlacement;
#endif
#ifdef MIST
uniform sampler2D mist;
uniform vec4 mistOffsets;
uniform vec4 mistColor;
uniform vec2 mistReach;
#endif
#ifdef WALL_FADE
uniform vec4 wallFade;
flat in float isInTheWay;
#endif

void main()
{
#if defined(FOG_OF_WAR) || defined(ROOM_LIGHT) || defined(MIST) || defined(WALL_FADE)
    vec3 groundPoint = worldPoint + groundReach;
#endif
#ifdef WALL_FADE
    float solidity = mix(wallFade.w, 1.0, smoothstep(0.55, 1.0, distance(groundPoint.xz, wallFade.xy) / wallFade.z));
    vec2 screen = vec2(gl_FragCoord.x + gl_FragCoord.y, gl_FragCoord.x - gl_FragCoord.y) / (9.0 * dotSize);
    vec2 cell = fract(screen) - 0.5;
    if (3.14159 * dot(cell, cell) < (1.0 - solidity) * isInTheWay)
        discard;
#endif

    vec4 color = lit;
    float sunshine = 1.0;
#ifdef SHADOWS
    sunshine = smoothstep(0.3, 0.7, texture(shadowMap, shadowPoint + shadowLift));
    sunshine = mix(sunshine, 1.0, smoothstep(0.9, 1.0, length(shadowGround)));
    color.rgb = mix(shadowed, lit.rgb, sunshine);
#endif
#ifdef ROOM_LIGHT
    vec4 room = texture(roomLight, (groundPoint.xz - roomLightPlacement.xy) * roomLightPlacement.zw);
    color.rgb = max(color.rgb * max(room.a, paint.a), paint.rgb * room.rgb * mix(vec3(0.7, 0.7, 0.8), vec3(1.0), sunshine));
#endif
#ifdef TEXTURE
    color *= texture(surface, texel);
#ifdef CUT_OUT
    if (color.a < 0.5 * lit.a)
        discard;
    color.a = lit.a;
#endif
#endif
#ifdef MIST
    vec2 drift = groundPoint.xz * mistReach.x;
    float density = texture(mist, drift + mistOffsets.xy).r * texture(mist, drift.yx * 1.7 + mistOffsets.zw).r * 4.0;
    density *= clamp(1.0 - groundPoint.y / mistReach.y, 0.0, 1.0) * mistColor.a;
#ifdef ROOM_LIGHT
    density *= step(0.99, room.a);
#endif
    color.rgb = mix(color.rgb, mistColor.rgb, min(floor(density * 5.0), 4.0) * 0.11);
#endif
#ifdef FOG_OF_WAR
    vec3 veil = texture(fogOfWar, (groundPoint.xz - fogOfWarPlacement.xy) * fogOfWarPlacement.zw).rgb;
    float hatch = step(fract((gl_FragCoord.x - gl_FragCoord.y) / (12.0 * dotSize)), 0.2);
    vec3 veiled = veil * 0.85 + (dot(color.rgb, vec3(0.07)) + hatch * 0.04) * vec3(0.7, 0.85, 1.1);
    color.rgb = mix(veiled, color.rgb, smoothstep(0.55, 1.0, min(veil.r, min(veil.g, veil.b))));
#endif
    result = color;
}

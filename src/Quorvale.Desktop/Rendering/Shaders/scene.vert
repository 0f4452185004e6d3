layout(location = 0) in vec3 position;
layout(location = 1) in vec4 facing;
layout(location = 2) in vec4 sunTone;
layout(location = 3) in vec4 skyTone;
layout(location = 4) in vec4 shadeTone;
layout(location = 5) in vec2 uv;

uniform mat4 model;
uniform mat4 viewProjection;
uniform mat4 worldToShadow;
uniform float shadowBias;
// Where the camera stands on the ground, and how far from there shadows are cast.
uniform vec3 shadowReach;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 ambientLight;
uniform vec4 shadowColor;
uniform vec4 lampLight;
uniform vec4 tint;
uniform vec3 emission;

// A face has one tone in the light and one in a cast shadow, so all the lighting is done once per corner, and the
// corner that counts is the last of each triangle: the others may belong to neighbouring faces as well.
flat out vec4 lit;
flat out vec3 shadowed;
#ifdef TEXTURE
out vec2 texel;
#endif
#ifdef SHADOWS
out vec3 shadowPoint;
flat out vec3 shadowLift;
// The ground under a point, from where the camera stands, in shadow distances: measured at the corners, it is still
// exact between them, which spares every pixel the subtraction and the division.
out vec2 shadowGround;
#endif
#ifdef ROOM_LIGHT
flat out vec4 paint;
#endif
#if defined(FOG_OF_WAR) || defined(ROOM_LIGHT) || defined(MIST) || defined(WALL_FADE)
out vec3 worldPoint;
flat out vec3 groundReach;
#endif

#ifdef WALL_FADE
uniform vec4 wallFade;
flat out float isInTheWay;
#endif

const float LEVEL = 0.93;
const float GRAZING = 0.12;
const float WALL_REACH = 0.2;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    vec3 normal = normalize(mat3(model) * (facing.xyz * (255.0 / 127.0) - 1.0));

    bool level = normal.y > LEVEL;
    bool sunlit = dot(normal, toSun) > GRAZING;
    bool shines = facing.w == 1.0 || (facing.w > 0.0 && lampLight.a > facing.w);
    vec4 tone = level ? skyTone : sunlit ? sunTone : shadeTone;
#ifdef UNLIT
    shines = true;
#endif

    if (shines)
    {
        bool switched = facing.w > 0.0 && facing.w < 1.0;
        lit = switched ? (lampLight.a > facing.w ? sunTone * vec4(lampLight.rgb, 1.0) : shadeTone) : sunTone;
        shadowed = lit.rgb;
    }
    else
    {
        if (facing.w > 0.0)
            tone = shadeTone;
        lit = vec4(tone.rgb * (level ? skyLight : sunlit ? sunLight : ambientLight), tone.a);
        shadowed = level ? mix(lit.rgb, shadowColor.rgb * ambientLight, shadowColor.a) : shadeTone.rgb * ambientLight;
    }
    lit = lit * tint + vec4(emission, 0.0);
    shadowed = shadowed * tint.rgb + emission;

#ifdef TEXTURE
    texel = uv;
#endif
#ifdef SHADOWS
    shadowPoint = (worldToShadow * world).xyz * 0.5 + 0.5;
    shadowLift = mat3(worldToShadow) * normal * (shadowBias * 0.5);
    shadowGround = (world.xz - shadowReach.xy) / shadowReach.z;
#endif
#ifdef WALL_FADE
    isInTheWay = float(dot(normal.xz, wallFade.xy - world.xz) < 0.0);
#endif
#ifdef ROOM_LIGHT
    paint = shines ? vec4(0.0, 0.0, 0.0, 1.0) : vec4(tone.rgb * tint.rgb, 0.0);
#endif
#if defined(FOG_OF_WAR) || defined(ROOM_LIGHT) || defined(MIST) || defined(WALL_FADE)
    worldPoint = world.xyz;
    // A wall stands between two cells and belongs to the one it faces.
    groundReach = vec3(normal.x, 0.0, normal.z) * WALL_REACH;
#endif
}

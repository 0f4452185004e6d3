#ifdef SEGMENTS
// The number of the corner's segment is its w.
layout(location = 0) in vec4 corner;

// As many as OutlineShapes.MaxSegments.
uniform mat4 segmentToClip[48];
#else
layout(location = 0) in vec3 position;

uniform mat4 modelToClip;
#endif
// How far each instance is pushed aside on the screen, and (z) towards the camera.
uniform vec3 spread;
// The angle between one instance and the next.
uniform float turn;

void main()
{
#ifdef SEGMENTS
    vec4 clip = segmentToClip[int(corner.w)] * vec4(corner.xyz, 1.0);
#else
    vec4 clip = modelToClip * vec4(position, 1.0);
#endif
    float angle = (float(gl_InstanceID) + 0.5) * turn;
    gl_Position = clip + vec4(vec3(cos(angle), sin(angle), -1.0) * spread, 0.0);
}

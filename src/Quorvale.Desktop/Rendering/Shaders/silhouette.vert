layout(location = 0) in vec3 position;

uniform mat4 modelToClip;
// How far each instance is pushed aside on the screen, and (z) towards the camera.
uniform vec3 spread;
// The angle between one instance and the next.
uniform float turn;

void main()
{
    float angle = (float(gl_InstanceID) + 0.5) * turn;
    gl_Position = modelToClip * vec4(position, 1.0) + vec4(vec3(cos(angle), sin(angle), -1.0) * spread, 0.0);
}

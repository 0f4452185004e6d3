layout(location = 0) in vec3 position;

uniform mat4 modelToClip;
// How far each instance is pushed aside on the screen, and (z) towards the camera.
uniform vec3 spread;

const float SIXTH_OF_A_TURN = 1.0472;

void main()
{
    float angle = (float(gl_InstanceID) + 0.5) * SIXTH_OF_A_TURN;
    gl_Position = modelToClip * vec4(position, 1.0) + vec4(vec3(cos(angle), sin(angle), -1.0) * spread, 0.0);
}

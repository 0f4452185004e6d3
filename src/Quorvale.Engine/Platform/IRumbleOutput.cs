namespace Quorvale.Engine.Platform;

public interface IRumbleOutput
{
    /// <summary>Levels run from 0 to 1. A running pattern sets them every step, and ends by setting both to 0.</summary>
    void SetMotors(int gamepadId, float low, float high);
}

/*
 * Runs one aimed shot as a routine. Take zooms half way in, then lets the sight close until it is
 * shut, which fires, or wide open again, which ends the shot without firing. Both loops call
 * Steady, which keeps the aim on the enemy and gathers any calling off in a flag that stays set.
 * Squeeze moves CrossSize and derives the zoom from it, and WasFired tells the caller how it
 * ended.
 */
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View.Steering;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.View.Sniping;

/// <summary>
/// An aimed shot, which goes off when the sight has closed. A gamepad holds the trigger down; on anything else it closes
/// by itself, and another press calls it off.
/// </summary>
internal sealed class SniperShot(Battle battle, SceneObject aim, Enemy enemy)
{
    private const float HalfZoom = 0.5f;
    private const float CameraSmoothTime = 0.5f;
    private const float AimSmoothTime = 0.1f;
    private const float ClosingSpeed = 0.75f;
    private const float OpeningSpeed = 2;
    private const float CockedSize = 0.5f;
    private const float RecoilSeconds = 0.5f;

    private Vector3 aimVelocity;
    private bool isCalledOff;
    private bool isCocked;

    public bool WasFired { get; private set; }

    private TacticsCamera Camera => battle.CameraController;
    private SniperCrossHair Sight => battle.TacticsUI.CrossHair;

    public IEnumerable<Wait> Take()
    {
        Camera.SetTarget(aim, Vector2.Zero, autoReset: false, smoothTimeOverride: CameraSmoothTime);
        // Calling off does not break this loop; the flag is kept, and the first squeeze then opens
        // the sight and ends the shot.
        while (Camera.SniperZoomLevel < HalfZoom)
        {
            yield return Wait.Frame;
            Camera.SniperZoomLevel = Math.Min(HalfZoom, Camera.SniperZoomLevel + Time.Delta);
            Steady();
        }
        // Squeezes before it tests, because the sight starts at 1, which also means the end. A
        // frame in which no time passes would leave it at 1, so such a frame goes round again.
        // Closing fully takes about 1.33 seconds.
        do
        {
            yield return Wait.Frame;
            Steady();
            Squeeze();
        } while (Sight.CrossSize is > 0 and < 1 || Time.Delta == 0);

        if (Sight.CrossSize == 0)
            yield return Fire();
        Camera.ResetTarget();
    }

    private void Steady()
    {
        aim.Position = Vectors.SmoothDamp(
            aim.Position,
            enemy.AimTarget.Position,
            ref aimVelocity,
            AimSmoothTime,
            Time.Delta
        );
        Sight.Show(aim, isOverEnemy: true, lockTarget: true);
        var pressesAgain =
            !InputManager.UsingGamepad && (InputManager.GetMouseButtonDown(0) || BattleControls.SubmitPressed);
        isCalledOff |= BattleControls.TakeCancel() || pressesAgain || battle.GameEnded;
    }

    private void Squeeze()
    {
        var isHeld = !isCalledOff && (!InputManager.UsingGamepad || InputManager.GetButton(InputActions.Submit));
        Sight.CrossSize += (isHeld ? -ClosingSpeed : OpeningSpeed) * Time.Delta;
        // From 0.5 with the sight open, where the first loop stopped, to 1 when it is shut; half
        // closed gives 0.75.
        Camera.SniperZoomLevel = Scalar.Lerp(1, HalfZoom, Sight.CrossSize);
        // Felt and heard once in a shot, even if the sight opens and closes past the half again.
        if (isCocked || Sight.CrossSize >= CockedSize)
            return;
        isCocked = true;
        VibrationManager.PlayVibration(VibrationTypes.SmallHit);
        SoundEffectManager.PlaySound("TacticsSniperCock", isUI: false);
    }

    private Wait Fire()
    {
        WasFired = true;
        VibrationManager.PlayVibration(VibrationTypes.MediumHit);
        SoundEffectManager.PlaySound("TacticsSniperShot", isUI: false);
        battle.PhaseController.SniperKill(enemy);
        Sight.Hide();
        return Wait.Seconds(RecoilSeconds);
    }
}

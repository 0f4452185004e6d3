using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

// TODO(tactics): drive the figure's animator. Until then every animation is over in a step, with nothing to see.
public sealed class CharacterAnimation : Component
{
    public void ChangeCover(bool isLow, Vector3? finalDirection = null) { }

    public void BeginStun() { }

    public void EndStun() { }

    public void CancelIdleAnimation() { }

    public void SetFreeze(bool value) { }

    public void SetBeingCarried(bool value) { }

    public void GunAttack(
        CoverDirections lean,
        float angleDiff,
        bool multipleGunshots,
        Action gunshotCallback,
        Action? endCallback
    ) => Play([.. Enumerable.Repeat(gunshotCallback, multipleGunshots ? 3 : 1), endCallback]);

    public void GrenadeAttack(
        CoverDirections lean,
        Vector3 target,
        float angleDiff,
        Action explosionCallback,
        Action? endCallback
    ) => Play(explosionCallback, endCallback);

    public void StartAiming(CoverDirections lean, float angleDiff, Action? callback) => Play(callback);

    public void StartLooking(CoverDirections lean, Action? callback) => Play(callback);

    public void GetInjured(InjuryBodyParts bodyPart, bool gunshot, Action? callback) => Play(callback);

    public void Death(bool gunshot, Action? callback) => Play(callback);

    public void KnifeAttack(bool fromBack, Action? attackCallback, Action? endCallback) =>
        Play(attackCallback, endCallback);

    public void SetCarryingBody(bool value, Action? actionCallback, Action? endCallback) =>
        Play(actionCallback, endCallback);

    public void WaitForStateWithTag(string tag, Action callback) => Play(callback);

    public void WaitForStateWithoutTag(string tag, Action callback) => Play(callback);

    public void ThrowBox(Action<SceneObject> callback) => Play(() => callback(Object));

    public void TaserAttack(CoverDirections lean, float angleDiff, Action attackCallback, Action? endCallback) =>
        Play(attackCallback, endCallback);

    public void PepperSprayAttack(CoverDirections lean, float angleDiff, Action attackCallback, Action? endCallback) =>
        Play(attackCallback, endCallback);

    public void Interact(Action? actionCallback, Action? endCallback) => Play(actionCallback, endCallback);

    public void BatonAttack(Action? actionCallback, Action? endCallback) => Play(actionCallback, endCallback);

    public void ShockerAttack(Action? actionCallback, Action? endCallback) => Play(actionCallback, endCallback);

    public void Arrest(Action? actionCallback, Action? endCallback) => Play(actionCallback, endCallback);

    public void BreakWindow(Action? actionCallback, Action? endCallback) => Play(actionCallback, endCallback);

    public void BreakDoor(Action? actionCallback, Action? endCallback) => Play(actionCallback, endCallback);

    public void OpenDoor(Action? actionCallback, Action? endCallback) => Play(actionCallback, endCallback);

    public void PickUpBox(Action? actionCallback, Action? endCallback) => Play(actionCallback, endCallback);

    public void Reload(Action? callback) => Play(callback);

    public void FinishArrest(Action? callback) => Play(callback);

    public void Surrender(Action? callback) => Play(callback);

    public void ThrowBody(Action? callback) => Play(callback);

    public void ThrowBodyInPlace(Action? callback) => Play(callback);

    public void DoRadio(Action? callback) => Play(callback);

    public void StopLooking(Action? callback) => Play(callback);

    public void StandUp(Action? callback) => Play(callback);

    public void SitDown(Action? callback) => Play(callback);

    public void StopAiming(Action? callback) => Play(callback);

    public void PutDownBox(Action? callback) => Play(callback);

    private void Play(params Action?[] events)
    {
        StartRoutine(Raise());

        IEnumerable<Wait> Raise()
        {
            foreach (var callback in events)
            {
                yield return Wait.Frame;
                callback?.Invoke();
            }
        }
    }
}

namespace Quorvale.Game.Tactics.View;

// TODO(view): the camera itself. Until then every move is over in a step, with nothing to see.
public sealed class TacticsCamera : Component
{
    private Action? reachTargetCallback;

    public bool IsZoomedOut { get; set; }

    public void Initialize(Battles.Battle battle) { }

    public void InitializeIntro(Vector3 start, float snowRate) { }

    public IEnumerable<Wait> IntroRoutine(Vector3 start, Vector3 end, float snowRate, float introDuration) =>
        [Wait.Seconds(introDuration)];

    public void SetTarget(
        SceneObject target,
        Vector2 offsetScreenSpace,
        bool autoReset,
        Action? callback = null,
        float smoothTimeOverride = 0
    ) => SetTarget(target, null, 0, offsetScreenSpace, autoReset, callback, smoothTimeOverride);

    public void SetTarget(
        SceneObject target,
        SceneObject? additionalTarget,
        float additionalTargetWeight,
        Vector2 offsetScreenSpace,
        bool autoReset,
        Action? callback = null,
        float smoothTimeOverride = 0
    ) => reachTargetCallback = callback;

    public void ResetTarget() { }

    protected override void OnLateUpdate() => Callback.RunOnce(ref reachTargetCallback);
}

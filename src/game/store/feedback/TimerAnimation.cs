namespace _GameCore.Modules.Purchase;

/// <summary>Holds an animation until the next whole second, so that it runs in step with the countdowns.</summary>
public sealed class TimerAnimation : Component
{
    public required Animator animator;

    protected override void OnEnable()
    {
        animator.Play(animator.DefaultClip);
        animator.Speed = 0;
        TimeController.instance?.RegisterListener(OnSecond, TimeController.Sensitivity.Seconds);
    }

    protected override void OnDisable() => StopListening();

    private void OnSecond(float _)
    {
        StopListening();
        animator.Speed = 1;
    }

    private void StopListening() => TimeController.instance?.RemoveListener(OnSecond, TimeController.Sensitivity.Seconds);
}

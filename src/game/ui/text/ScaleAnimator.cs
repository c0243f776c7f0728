/*
 * Scales a text's characters in one by one, keeping an array of scales by character index and
 * asking the text to repaint when they change. Play waits until the text has characters, then runs
 * a single tween, and ShowAt turns its value into a scale for each index. ApplyChanges is true
 * from a reset until Release, which runs on completion and on disable.
 */
namespace _GameCore.Scripts;

/// <summary>Pops the characters of the <see cref="QuarvelText"/> beside it in, one after another.</summary>
public sealed class ScaleAnimator : Component, IScaleModifier
{
    private Tween? cachedTween;
    private int characterCount;

    /// <summary>The scale of a character before its turn.</summary>
    public float initialScale;
    public float scaleFrom;
    public float scaleTo = 1;
    public float delayEachChar = 0.04f;
    public float scaleDuration = 0.3f;
    public Ease scaleEase = Ease.OutBack;
    public float overshoot = Easing.DefaultOvershoot;

    /// <summary>Takes the place of <see cref="scaleEase"/> when it is set.</summary>
    public Curve? animationCurve;

    public QuarvelText? Text => field ??= Node.Get<QuarvelText>();

    public PlacedCharacter[] CachedCharacterInfo { get; private set; } = [];

    public Vector3[] ModifiedScaleArray { get; private set; } = [];

    public bool ApplyChanges { get; private set; }

    /// <summary>Waits for the text to have characters, then plays. Cancelling kills the animation.</summary>
    public async Task Play(CancellationToken cancellationToken = default)
    {
        Stop(false);
        ResetCharacterScales();
        while (Text is not { Characters.Count: > 0 })
        {
            if (cancellationToken.IsCancellationRequested || await Wait.Steps(1, DestroyToken).WasCancelled())
            {
                return;
            }
        }

        // Characters may have arrived since the first reset, so the snapshot, the count and the
        // array are rebuilt before the count is used below.
        ResetCharacterScales();
        // The last character starts after characterCount - 1 delays: ten characters with the
        // default fields give 0.3 + 0.04 * 9 = 0.66 seconds. Going linearly from 0 to total in
        // total seconds makes the tween's value the elapsed time.
        var total = scaleDuration + delayEachChar * (characterCount - 1);
        cachedTween = Tweens.Between(0, total, total, ShowAt).WithEase(Ease.Linear).BoundTo(this).OnComplete(Release);
        await cachedTween.AsTask(cancellationToken);
    }

    /// <summary>
    /// Without a running tween this returns early, even when complete is true.
    /// </summary>
    public void Stop(bool complete)
    {
        if (cachedTween is not { IsActive: true })
        {
            return;
        }

        cachedTween.Kill();
        if (complete)
        {
            Array.Fill(ModifiedScaleArray, new Vector3(scaleTo));
            Release();
        }
    }

    public void ResetCharacterScales()
    {
        CachedCharacterInfo = [.. Text?.Characters ?? []];
        characterCount = CachedCharacterInfo.Length;
        ModifiedScaleArray = [.. Enumerable.Repeat(new Vector3(initialScale), Math.Max(1, characterCount))];
        ApplyChanges = Text is not null;
        SetTextDirty();
    }

    public void SetTextDirty() => Text?.Repaint();

    protected override void OnEnable()
    {
        if (Text is not null)
        {
            ResetCharacterScales();
            Text.LaidOut += OnLaidOut;
        }
    }

    protected override void OnDisable()
    {
        Release();
        Text?.LaidOut -= OnLaidOut;
    }

    private void OnLaidOut()
    {
        // A new layout with the same number of characters keeps the scales, so a running animation
        // is not set back.
        if (Text?.Characters.Count != characterCount)
        {
            ResetCharacterScales();
        }
    }

    private void ShowAt(float elapsed)
    {
        for (var i = 0; i < ModifiedScaleArray.Length; i++)
        {
            // With the default fields, index 5 at 0.35 seconds has age 0.15 and progress 0.5. A
            // negative age keeps initialScale, and a zero duration gives full progress without
            // dividing.
            var age = elapsed - delayEachChar * i;
            var progress = scaleDuration > 0 ? MathEx.Clamp01(age / scaleDuration) : 1;
            var eased = animationCurve?.Evaluate(progress) ?? scaleEase.Evaluate(progress, overshoot);
            ModifiedScaleArray[i] = new Vector3(age < 0 ? initialScale : float.Lerp(scaleFrom, scaleTo, eased));
        }

        SetTextDirty();
    }

    private void Release()
    {
        ApplyChanges = false;
        SetTextDirty();
    }
}

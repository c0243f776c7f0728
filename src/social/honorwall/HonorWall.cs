namespace VelmoraSocial;

/// <summary>The entry point for honors: named achievements, each with the player who unlocked it.</summary>
public sealed class HonorWall
{
    private readonly HonorWallInternal _honorWallInternal = HonorWallInternal.GetInstance();

    private HonorWall()
    {
    }

    public static HonorWall Instance { get; } = new();

    /// <summary>The list is null when the backend answers without one.</summary>
    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GetHonors(onSuccess, onError, onError);

    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GrantHonor(honorId, onSuccess, onError, onError);
}

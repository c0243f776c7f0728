/*
 * Starts each request through HonorWallOps without awaiting it, so the outcome reaches the caller
 * only through callbacks. A response goes through HandleResponse, and a failed HTTP response is
 * passed to onFailed by way of MessageTo. HonorWall supplies one callback for both onFailed and
 * onError.
 */
namespace VelmoraSocial;

/// <summary>Sorts the honor wall's answers into success, the backend's refusal and any other failure.</summary>
public sealed class HonorWallInternal : SocialDataStore
{
    private static readonly HonorWallInternal Instance = new();

    private readonly HonorWallOps _honorWallOps = new();

    private HonorWallInternal()
    {
    }

    public static HonorWallInternal GetInstance() => Instance;

    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        _honorWallOps.GetHonors(response => HandleResponse(response, onSuccess, onError), MessageTo(onFailed), onError).Forget();

    /// <summary>
    /// The answer's content is dropped, so onSuccess takes no argument.
    /// </summary>
    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) => _honorWallOps
        .GrantHonor(honorId, response => HandleResponse(response, _ => onSuccess.Raise(), onError), MessageTo(onFailed), onError)
        .Forget();
}

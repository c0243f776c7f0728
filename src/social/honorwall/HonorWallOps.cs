/*
 * Pairs each honor wall request with its endpoint and hands it to the inherited Post. The
 * callbacks pass through untouched, and HonorWallInternal decides what each outcome means.
 */
namespace VelmoraSocial;

/// <summary>One operation for each honor wall address.</summary>
public sealed class HonorWallOps : GenericResponseOps
{
    /// <summary>
    /// The listing has no parameters of its own, so the bare base data is the body.
    /// </summary>
    public Task GetHonors(
        Action<GenericResponse<HonorWallResponse>>? onResponse, Action<HttpResponse>? onFailedResponse, Action<string>? onError) =>
        Post(Endpoints.HonorWallEp, new SocialBaseData(), Timeouts.None, onResponse, onError, onFailedResponse);

    public Task GrantHonor(
        int honorId,
        Action<GenericResponse<HonorWallGrantResponse>>? onResponse,
        Action<HttpResponse>? onFailedResponse,
        Action<string>? onError) =>
        Post(Endpoints.HonorWallGrantEp, new HonorWallGrantRequest { id = honorId }, Timeouts.None, onResponse, onError, onFailedResponse);
}

namespace VelmoraSocial;

/// <summary>Reads the backend's error bodies.</summary>
public static class SocialUtils
{
    /// <summary>Code 0 stands for an empty body, and -1 for one that can't be read.</summary>
    public static TournamentErrorResponse GetTournamentErrorResponse(HttpResponse request)
    {
        try
        {
            return JsonConvert.DeserializeObject<TournamentErrorResponse>(request.Text) ?? new(0, "Error code is null");
        }
        catch (JsonException exception)
        {
            return new(-1, $"Error parsing response, error: {exception.Message}");
        }
    }
}

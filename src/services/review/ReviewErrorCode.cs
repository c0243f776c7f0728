namespace Pebblemoor.Services;

/// <summary>How a call to the review service ended.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    RequestFailed = 1,
    LaunchFailed = 2,
}

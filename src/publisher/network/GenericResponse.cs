namespace VelmoraSDK;

/// <summary>The answer of a completed exchange; <see cref="data"/> is absent when the body was empty.</summary>
public sealed class GenericResponse<T>
{
    public long responseCode;
    public string? errorMessage;
    public bool isNetworkError;
    public bool isHttpError;
    public T? data;
}

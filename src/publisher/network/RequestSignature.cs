using System.Security.Cryptography;
using System.Text;

namespace VelmoraSDK;

/// <summary>Proves to the publisher's backends that a body comes from this game.</summary>
public static class RequestSignature
{
    public static string Sign(string body, string gameSecret) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(gameSecret), Encoding.UTF8.GetBytes(body)));
}

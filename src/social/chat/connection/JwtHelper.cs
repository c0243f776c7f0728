using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace VelmoraSocial;

/// <summary>Signs the JSON Web Token (HS256) that opens a chat connection.</summary>
public static class JwtHelper
{
    private const int LifetimeSeconds = 360 * 24 * 60 * 60;

    public static string GenerateJwtToken(string velmoraId, string gameId, string gameSecret)
    {
        ArgumentNullException.ThrowIfNull(velmoraId);
        ArgumentNullException.ThrowIfNull(gameId);
        ArgumentNullException.ThrowIfNull(gameSecret);

        var issuedAt = (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var header = SerializeJson(new OrderedDictionary<string, string> { ["alg"] = "HS256", ["typ"] = "JWT" });
        var claims = SerializeJson(new OrderedDictionary<string, object>
        {
            ["sub"] = velmoraId,
            ["iss"] = gameId,
            ["iat"] = issuedAt,
            ["exp"] = issuedAt + LifetimeSeconds,
        });
        var signed = $"{Base64UrlEncode(header)}.{Base64UrlEncode(claims)}";
        return $"{signed}.{CreateSignature(signed, gameSecret)}";
    }

    /// <summary>One flat object, in the map's order and without spaces.</summary>
    public static string SerializeJson<TValue>(IReadOnlyDictionary<string, TValue> members) =>
        $"{{{string.Join(',', members.Select(member => $"{JsonConvert.ToString(member.Key)}:{JsonConvert.ToString(member.Value)}"))}}}";

    public static string Base64UrlEncode(string input) => Base64UrlEncode(Encoding.UTF8.GetBytes(input));

    public static string Base64UrlEncode(byte[] bytes) => Base64Url.EncodeToString(bytes);

    /// <summary>The key is the secret's own text, not the bytes that its hexadecimal digits spell.</summary>
    public static string CreateSignature(string input, string secret) =>
        Base64UrlEncode(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(input)));
}

using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Sorvan.Sandbox;

public sealed partial class SavedState
{
    /// <summary>Signs this world's tokens, so that they outlast a restart and mean nothing to another world.</summary>
    public byte[] TokenKey { get; set; } = RandomNumberGenerator.GetBytes(32);
}

/// <summary>The JSON Web Tokens that stand for an account (the game token) or for one of its heroes.</summary>
public static class Tokens
{
    private const uint LifetimeSeconds = 30 * 24 * 60 * 60;

    private static readonly string Header = Base64Url.EncodeToString("""{"alg":"HS256","typ":"JWT"}"""u8);

    public static string IssueToken(this World world, Account account, Hero? hero = null)
    {
        var claims = new Claims(account.Unique, hero?.Unique ?? 0, world.Timestamp + LifetimeSeconds);
        var signed = $"{Header}.{Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(claims))}";
        return $"{signed}.{Signature(world, signed)}";
    }

    /// <summary>Whom a token stands for; nobody when it is forged, has expired or has outlived its account.</summary>
    public static (Account? Account, Hero? Hero) ReadToken(this World world, string token)
    {
        if (token.Split('.') is not [var header, var payload, var signature])
            return default;

        var expected = Encoding.ASCII.GetBytes(Signature(world, $"{header}.{payload}"));
        if (!CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(signature)))
            return default;

        var claims = JsonSerializer.Deserialize<Claims>(Base64Url.DecodeFromChars(payload))!;
        return claims.exp > world.Timestamp
            ? (world.Saved.Accounts.Find(account => account.Unique == claims.account), world.FindHero(claims.hero))
            : default;
    }

    /// <summary>The identity service's word that this user has signed in.</summary>
    public static string IdentityToken(this World world, string userId) => Signature(world, $"identity {userId}");

    /// <summary>Turns an identity token into a game token.</summary>
    [Route("POST", "/token")]
    private static IResult Exchange(World world, HttpRequest request) =>
        world.TokenRefusal != 0 ? Results.Json(new { result = world.TokenRefusal })
        : request.Form["userId"] is [{ Length: > 0 } userId] && request.Form["gtoken"] == world.IdentityToken(userId)
            ? Results.Json(new { result = 0, acc_jwt = world.IssueToken(world.AccountOf(userId)) })
        : Results.Json(new { result = 1 });

    private static string Signature(World world, string signed) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(world.Saved.TokenKey, Encoding.UTF8.GetBytes(signed)));

    private sealed record Claims(uint account, uint hero, uint exp);
}

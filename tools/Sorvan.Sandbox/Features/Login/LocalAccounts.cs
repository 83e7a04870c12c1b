using Microsoft.AspNetCore.Http;

namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>The identity service answers nothing but an error.</summary>
    public bool IdentityIsDown { get; set; }

    /// <summary>The result with which the token service turns everyone away; 0 lets them in.</summary>
    public int TokenRefusal { get; set; }
}

/// <summary>
/// Stands in for the platforms' identity service. A local account has a name and no password, so whoever names one is
/// vouched for.
/// </summary>
internal static class LocalAccounts
{
    [Route("POST", "/identity/token")]
    private static IResult Vouch(World world, HttpRequest request) =>
        ForUser(world, request, user => Results.Text(world.IdentityToken(user)));

    /// <summary>There is nothing to forget here: the heroes go when the client tells the game server.</summary>
    [Route("POST", "/identity/delete")]
    private static IResult Delete(World world, HttpRequest request) => ForUser(world, request, _ => Results.Ok());

    private static IResult ForUser(World world, HttpRequest request, Func<string, IResult> answer) =>
        world.IdentityIsDown ? Results.StatusCode(StatusCodes.Status503ServiceUnavailable)
        : request.Form["user"] is [{ Length: > 0 } user] ? answer(user)
        : Results.BadRequest();
}

/*
 * Files support inquiries posted as forms under the sender's account and lists them back, newest
 * first. Both routes find the account through AccountOf, which needs the account id and the hash
 * that SignedInWith last set. File decodes its text fields from Base64, while List compares its
 * two fields as they were sent.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Sorvan.Sandbox;

/// <summary>
/// Holds the whole upload in memory, apart from the request it came with.
/// </summary>
public sealed record Attachment(string Field, string FileName, string ContentType, byte[] Bytes);

public sealed record Inquiry(
    string Title,
    string Content,
    string Device,
    DateTimeOffset Sent,
    List<Attachment> Pictures
);

public sealed partial class Account
{
    public List<Inquiry> Inquiries { get; set; } = [];

    /// <summary>The hash of the game token of the last sign-in, by which the site knows the player. It is not saved.</summary>
    internal string? PageHash { get; private set; }

    /// <summary>
    /// Gives "0x" and 64 upper-case hex digits. AccountOf compares exactly, so the prefix and the
    /// letter case are part of the value.
    /// </summary>
    internal void SignedInWith(string token) =>
        PageHash = "0x" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}

/// <summary>The support desk, which files what players send and shows each their own.</summary>
internal static class Inquiries
{
    [Route("POST", "/pages/inquiry")]
    private static IResult File(World world, HttpRequest request)
    {
        if (AccountOf(world, Field("accunique"), Field("token")) is not { } account)
            return Results.Unauthorized();

        account.Inquiries.Add(
            new Inquiry(
                Field("title"),
                Field("content"),
                Field("model"),
                world.Now,
                [.. request.Form.Files.Select(Keep)]
            )
        );
        return Results.Json(new { result = 0 });

        // Decodes one form field: "SGk=" becomes "Hi". Text that is not valid Base64 becomes empty
        // instead of throwing.
        string Field(string name) =>
            $"{request.Form[name]}" is var value && Base64.IsValid(value)
                ? Encoding.UTF8.GetString(Convert.FromBase64String(value))
                : "";
    }

    [Route("POST", "/pages/inquiries")]
    private static IResult List(World world, HttpRequest request) =>
        AccountOf(world, request.Form["accunique"], request.Form["token"]) is { } account
            ? Results.Json(new { articles = account.Inquiries.Select(Describe).Reverse().ToList() })
            : Results.Unauthorized();

    /// <summary>
    /// The id is compared as text, so it needs no parsing. An account with no sign-in since it was
    /// loaded has a null PageHash and matches nothing, even when the request sends no hash.
    /// </summary>
    private static Account? AccountOf(World world, string? id, string? hash) =>
        world.Saved.Accounts.Find(account =>
            $"{account.Unique}" == id && account.PageHash is { } known && known == hash
        );

    /// <summary>
    /// Copies the upload out, because the form file belongs to the request and the inquiry outlives
    /// it.
    /// </summary>
    private static Attachment Keep(IFormFile file)
    {
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return new Attachment(file.Name, file.FileName, file.ContentType, bytes.ToArray());
    }

    /// <summary>
    /// Pictures are shown only as a count below the text; their bytes stay in the account.
    /// </summary>
    private static Article Describe(Inquiry inquiry) =>
        new(
            inquiry.Title,
            $"{inquiry.Content}\n\nPictures attached: {inquiry.Pictures.Count}",
            $"{inquiry.Sent:yyyy-MM-dd HH:mm}"
        );
}

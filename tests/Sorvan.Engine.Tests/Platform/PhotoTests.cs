/*
 * Checks that Photo.Load returns null, and does not throw, for an empty file, plain text, a bare
 * PNG signature and a path that does not exist.
 */
namespace Sorvan.Engine.Tests;

public sealed class PhotoTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sorvan-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("not a picture at all")]
    [InlineData("\u0089PNG\r\n\u001a\n and then nothing that a picture holds")]
    public void A_file_that_holds_no_picture_gives_none(string content)
    {
        var path = Path.Combine(_folder, "dropped.png");
        File.WriteAllText(path, content, System.Text.Encoding.Latin1);

        Assert.Null(Photo.Load(path));
        Assert.Null(Photo.Load(Path.Combine(_folder, "gone.png")));
    }
}

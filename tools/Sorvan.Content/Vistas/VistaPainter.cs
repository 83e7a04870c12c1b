/*
 * Draws one built-in backdrop and a sheet of loading pictures, giving each picture a Vista of its
 * own mood to paint it.
 */
namespace Sorvan.Content;

/// <summary>The paintings behind the start-up and the loading screens.</summary>
public sealed class VistaPainter : Painter
{
    /// <summary>
    /// A mood's place is the number in its picture's name: Dawn is Loading_0, Ember Loading_3.
    /// </summary>
    private static readonly Mood[] Loading = [Mood.Dawn, Mood.Night, Mood.Spring, Mood.Ember];

    public override void Paint(ContentFolder content, PaintOutput output)
    {
        output.BuiltIn.Sprites("startup", [Paint("Startup_Backdrop", Mood.Dusk)]);
        output
            .To("sprite_atlas")
            .Sprites(
                "PictureUIAtlas",
                [.. Loading.AsParallel().Select((mood, number) => Paint($"Loading_{number}", mood))]
            );
    }

    private static Picture Paint(string name, Mood mood) =>
        Picture.Draw(name, Vista.Width, Vista.Height, new Vista(mood).Paint);
}

/*
 * Reads all the effect files into one EffectBook, then writes a JSON asset for each effect and
 * each skill.
 */
namespace Sorvan.Content;

/// <summary>Compiles <c>content/effects</c>: the effects of the world, and which of them each skill shows.</summary>
public sealed class EffectPainter : Painter
{
    private const string Folder = "effects";

    public override IEnumerable<string> Sources => [Folder];

    public override IEnumerable<string> Helpers => ["MapSources"];

    public override IEnumerable<Type> Libraries => [typeof(EffectRecipe)];

    public override void Paint(ContentFolder content, PaintOutput output)
    {
        // One book spans the files, so a piece may be borrowed by a later file. It is complete
        // before anything is written, so a faulty statement leaves no output from here.
        var book = new EffectBook(
            content.Files(Folder, "*.effects").SelectMany(file => Statement.Read(file, content.Read(file)))
        );
        foreach (var (name, effect) in book.Effects)
            output.To("effectdata").Json(name, effect);
        foreach (var look in book.Skills)
            output.To("skill_info").Json(SkillInfo.AssetName(look.Skill_Index), look);
    }
}

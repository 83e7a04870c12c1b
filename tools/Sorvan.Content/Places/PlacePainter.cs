namespace Sorvan.Content;

/// <summary>The paintings of places that windows show: the guild's hall, the training cave, and each dungeon's card.</summary>
public sealed class PlacePainter : Painter
{
    public override IEnumerable<string> Helpers => ["Vistas"];

    public override void Paint(ContentFolder content, PaintOutput output) =>
        output
            .To("sprite_atlas")
            .Sprites(
                "PictureUIAtlas",
                [GuildHall.Paint("BG_MunpaHall"), TrainingCave.Paint("BG_TrainingCave"), .. DungeonCards.All]
            );
}

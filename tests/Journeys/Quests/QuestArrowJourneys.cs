namespace Sorvan.Journeys;

/// <summary>The arrow that points the way to someone the main quest sends the player to.</summary>
public sealed class QuestArrowJourneys
{
    private const string Arrow = "Quest_Arrow";

    // The elder stands at 190,197; the quest's own goal cell is a few cells off, and the arrow points at him instead.
    [Theory]
    [InlineData(191, 198, 0, -1, "0.5m")]
    [InlineData(192, 195, -1, 0, "2.0m")]
    [InlineData(190, 193, -0.894, 0.447, "2.2m")]
    public void The_arrow_points_at_the_one_to_talk_to_with_the_distance_to_a_tenth(
        int x,
        int y,
        float acrossScreen,
        float upScreen,
        string distance
    )
    {
        using var game = Game.EnterWorld(hero =>
            hero.OnQuest(Quests.GreetElder, accepted: true).At(Maps.Village, x, y)
        );

        Assert.Equal(new Cell(x, y), game.Me.finaltilexy);
        game.WaitUntil(
            () => Vector2.Distance(Heading(game), new Vector2(acrossScreen, upScreen)) < 0.01f,
            what: "the arrow to turn to the elder"
        );
        game.Expect(distance);
    }

    private static Vector2 Heading(Game game) =>
        game.Screen.All<Image>().FirstOrDefault(image => image.Sprite?.Name == Arrow) is { Node: var arrow }
        && arrow.Position != Vector2.Zero
            ? Vector2.Normalize(arrow.Position)
            : Vector2.Zero;
}

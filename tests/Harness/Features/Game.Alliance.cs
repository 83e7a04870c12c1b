namespace Sorvan.Harness;

public sealed partial class Game
{
    /// <summary>Opens the alliance's pages from the guild window.</summary>
    public Game OpenAlliance() => OpenGuild().Tap("UI.MUNPA.FEDERATION").Frames(3);

    /// <summary>The player's alliance as the sandbox keeps it.</summary>
    public Alliance? ServersAlliance() =>
        FromServer(player => AllianceBook.Of(player.World, GuildBook.Of(player.Hero)));
}

namespace Sorvan.Harness;

public sealed partial class Game
{
    public Game OpenGuild() => Tap("Menu").Wait(0.3f).Tap("UI.MENU.GUILD").Frames(3);

    /// <summary>Taps a button on the line of a guild or a member.</summary>
    public Game TapOnLine(string button, string line) => Tap(button, beside: line).Frames(2);

    /// <summary>The player's guild as the sandbox keeps it.</summary>
    public Guild? ServersGuild() => FromServer(player => GuildBook.Of(player.Hero));
}

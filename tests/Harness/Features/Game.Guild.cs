namespace Sorvan.Harness;

public sealed partial class Game
{
    /// <summary>Opens the guild window from the main menu, which may still be open from the last time.</summary>
    public Game OpenGuild() => (CanTap("UI.MENU.GUILD") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.GUILD").Frames(3);

    /// <summary>Taps a button on the line of a guild or a member.</summary>
    public Game TapOnLine(string button, string line) => Tap(button, beside: line).Frames(2);

    /// <summary>Another player's character, once it stands on this client's field.</summary>
    public PC WaitUntilSeen(string name)
    {
        PC? seen = null;
        WaitUntil(
            () => (seen = Hub.liveFieldDic.Values.OfType<PC>().FirstOrDefault(pc => pc.userName == name)) is not null,
            what: name
        );
        return seen!;
    }

    /// <summary>The player's guild as the sandbox keeps it.</summary>
    public Guild? ServersGuild() => FromServer(player => GuildBook.Of(player.Hero));
}

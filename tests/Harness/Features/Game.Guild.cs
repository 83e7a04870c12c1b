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

    /// <summary>
    /// The longest name of a scripted guild's member that a player could also give his hero: letters alone, no more
    /// than the eight that the creation and rename fields take.
    /// </summary>
    public string ScriptedNameAPlayerCouldGive() =>
        Sandbox.Run(world =>
            GuildBook
                .All(world)
                .Where(guild => guild.Scripted)
                .SelectMany(guild => guild.Members)
                .Select(member => member.Name)
                .Where(name => name.Length <= 8 && name.All(char.IsLetter))
                .OrderByDescending(name => name.Length)
                .FirstOrDefault()
        ) ?? throw new InvalidOperationException("No scripted member bears a name that a player could give his hero.");
}

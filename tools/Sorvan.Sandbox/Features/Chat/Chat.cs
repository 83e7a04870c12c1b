/*
 * Delivers what players type, by channel: plain speech goes out through the speaker's avatar, a
 * whisper to one player with a copy for its sender, and other channels to the playing heroes whom
 * Hears lets through. FindPartner turns a name into the hero's unique number, and it is by such a
 * number that Whisper finds the partner among those playing. Line builds the record for all but
 * plain speech.
 */
namespace Sorvan.Sandbox;

/// <summary>Who hears what is said. Blocking is the listener's client's business.</summary>
internal static class Chat
{
    [Handles]
    private static void Say(Player player, CP_Chat request)
    {
        var channel = (enum_Chat)request.iType;
        if (!player.Avatar.IsOnMap)
            return;

        if (channel == enum_Chat.Normal)
        {
            player.Avatar.Tell(new SP_Chat { uFieldUnique = player.Avatar.FieldId, Msg = request.Msg });
        }
        else if (channel == enum_Chat.Whisper)
        {
            Whisper(player, request);
        }
        else
        {
            foreach (var listener in player.World.Playing.Where(other => Hears(other, player, channel)))
                listener.Send(Line(request.iType, player, request.Msg));
        }
    }

    [Handles]
    private static void FindPartner(Player player, CP_Chat_Whisper request)
    {
        var partner = player.World.FindHero(request.name);
        // Unknown is tested first, because PlayerOf needs a hero to look for. An offline hero's
        // number is still sent, while an unknown name answers 0.
        var result =
            partner is null ? WhisperLookup.Unknown
            : player.World.PlayerOf(partner) is null ? WhisperLookup.Offline
            : WhisperLookup.Found;
        player.Send(new SP_Chat_Whisper { iResult = (int)result, charUnique = partner?.Unique ?? 0 });
    }

    /// <summary>A client reports its own good fortune once it has shown it.</summary>
    [Handles]
    private static void Boast(Player player, CP_Chat_System request)
    {
        var news = new SP_Chat_System
        {
            iSystemType = request.iSystemType,
            uIndex = request.iIndex,
            uVar1 = (uint)request.iUp,
            name = player.Hero.Name,
        };
        foreach (var listener in player.World.Playing)
            listener.Send(news);
    }

    /// <summary>
    /// On All only the speaker's level decides, whoever listens. The guild test first asks that the
    /// speaker has a guild, or two heroes without one would match as equal nulls. A channel without
    /// an arm is heard by nobody.
    /// </summary>
    private static bool Hears(Player listener, Player speaker, enum_Chat channel) =>
        channel switch
        {
            enum_Chat.All => speaker.Hero.Level
                >= speaker.World.Tables.Get<TextData_Define>().Int("iAllChat_LimitLv", 100),
            enum_Chat.Area => listener.Avatar.IsOnMap && listener.Avatar.Zone == speaker.Avatar.Zone,
            enum_Chat.Server => listener.Hero.Server == speaker.Hero.Server,
            enum_Chat.Munpa => GuildBook.Of(speaker.Hero) is { } guild && GuildBook.Of(listener.Hero) == guild,
            _ => false,
        };

    private static void Whisper(Player player, CP_Chat request)
    {
        if (player.World.Playing.FirstOrDefault(other => other.Hero.Unique == request.dwCharUnique) is not { } partner)
        {
            player.Send(new SP_Chat_1 { iType = (int)ChatOutcome.PartnerAway });
            return;
        }

        // Each record names the other side: the sender's copy carries the partner's name and
        // field, the partner's copy the sender's, and the two types tell sent from received.
        player.Send(Line((int)enum_Chat.Whisper, partner, request.Msg));
        partner.Send(Line((int)ChatOutcome.WhisperReceived, player, request.Msg));
    }

    private static SP_Chat_1 Line(int type, Player named, string text) =>
        new()
        {
            iType = type,
            uFieldUnique = named.Avatar.FieldId,
            i32ServerIndex = named.Hero.Server,
            ui32Timestamp = named.World.Timestamp,
            name = named.Hero.Name,
            Msg = text,
        };
}

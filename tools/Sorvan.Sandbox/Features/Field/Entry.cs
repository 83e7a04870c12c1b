namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    private const int StartingMap = 2;

    public int Map { get; set; } = StartingMap;

    /// <summary>Where the hero stands; none for the map's first entrance.</summary>
    public Cell? Cell { get; set; }

    public Hero At(int map)
    {
        (Map, Cell) = (map, null);
        return this;
    }

    public Hero At(int map, int x, int y)
    {
        (Map, Cell) = (map, new Cell(x, y));
        return this;
    }

    /// <summary>What the hero looks like to others.</summary>
    public PC_Info Describe() =>
        Features.Fill(
            this,
            new PC_Info
            {
                name = Name,
                sex = Sex,
                job = (int)Job,
                index = Looks(),
                _Character_Info = new() { currentHP = Hp, currentMP = Mp },
            }
        );
}

public sealed partial class Player
{
    /// <summary>The hero's body. Between two maps it is on neither.</summary>
    public Avatar Avatar => field ??= new Avatar(Hero, this);

    /// <summary>The other players who see the hero.</summary>
    public IEnumerable<Player> Onlookers => World.Playing.Where(other => other != this && other.Avatar.Sees(Avatar));

    /// <summary>The instance that the client is loading; none for the zone that everybody shares.</summary>
    internal Zone? Destination { get; private set; }

    /// <summary>Sends the hero to a cell of a map, or to its first entrance. The hero arrives when the client has loaded it.</summary>
    public void Warp(int map, Cell? cell = null) => Depart(map, cell, instance: null);

    /// <inheritdoc cref="Warp(int, Cell?)"/>
    public void Warp(Zone zone, Cell? cell = null) => Depart(zone.Map, cell, zone);

    private void Depart(int map, Cell? cell, Zone? instance)
    {
        Avatar.Leave();
        (Hero.Map, Hero.Cell, Destination) = (map, cell, instance);
        Send(new SP_MapLoad { mapIndex = map, uVarTime = World.Timestamp });
    }
}

/// <summary>
/// The way into the world. The client holds its first map back until it has the quests, which need the character, which
/// needs the bag; so all of these are sent unasked. The character is described only once: a second time would wipe the
/// client's chat, party and buffs.
/// </summary>
internal static class Entry
{
    /// <summary>The order, at <see cref="Moment.HeroChosen"/>, of what the client must have before its character.</summary>
    public const int BeforeCharacter = -20;

    /// <summary>The order, at <see cref="Moment.HeroChosen"/>, of what may still move the hero before the map is named.</summary>
    public const int BeforeMap = First - 5;

    private const int First = -30;
    private const int WithCharacter = -10;

    [On(Moment.HeroChosen, First)]
    private static void NameMap(Player player) => player.Warp(player.Hero.Map, player.Hero.Cell);

    [On(Moment.HeroChosen, WithCharacter)]
    private static void DescribeHero(Player player)
    {
        var hero = player.Hero;
        var character = new SP_MyCharacterInfo
        {
            dwFieldUnique = player.Avatar.FieldId,
            dwCharacterUnique = hero.Unique,
            level = hero.Level,
            expPoint = hero.Experience,
            tendency = hero.Tendency,
            balanceInfo = hero.Balance(),
            _PC_Info = hero.Describe(),
            dwServerTimeStamp = player.World.Timestamp,
            iGroupServerID = hero.Server,
        };
        player.Send(Features.Fill(hero, character), Features.Fill(hero, new SP_MyQuestInfo()));
    }

    /// <summary>The own appearance clears the client's field, so everything else comes after it.</summary>
    [Handles]
    private static void Arrive(Player player, CP_MapLoad_End request)
    {
        var (hero, avatar) = (player.Hero, player.Avatar);
        var zone = player.Destination ?? player.World.ZoneOf(hero.Map);
        avatar.Leave();
        zone.Add(avatar, hero.Cell ?? zone.Plan.Entrances[0].Cell);
        player.Send(Features.Fill(hero, new SP_MyAppear { _mapIndex = zone.Map, _position = avatar.Cell.Packed }));
        zone.Watch(avatar);
        player.World.Announce(Moment.Arrived, player);
    }

    [On(Moment.HeroLeft, order: int.MaxValue)]
    private static void Vanish(Player player) => player.Avatar.Leave();
}

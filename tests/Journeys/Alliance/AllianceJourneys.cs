namespace Sorvan.Journeys;

public sealed class AllianceJourneys
{
    [Fact]
    public void A_master_founds_an_alliance_takes_in_a_guild_makes_an_ally_and_an_enemy_donates_and_spends_its_points()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            GuildBook.Found(hero, "Old Oak", mark: 1, level: 5).Dia = 100_000;
        });
        using var second = game.Invite(
            "Bora",
            hero => GuildBook.Found(hero.AsVeteran(), "Pine Hall", mark: 2, level: 3)
        );

        game.OpenAlliance().Expect("Eastern Banner", "River Pact").Shot("guild/alliance-list");
        Assert.Equal(0, game.Hub._federationInfo.iFederationUnique);

        game.Tap("UI.FEDERATION.TAB.FOUNDATION").Type("UI.FEDERATION.NAME.HINT", "O");
        game.Tap("UI.FEDERATION.FOUNDATION.SEND").Confirm().Expect("UI.FEDERATION.FOUNDATION.NAME_SHORT");
        game.Type("O", "Oak Accord").Type("UI.FEDERATION.NOTICE.HINT", "Muster at dusk");
        game.Type("UI.FEDERATION.INTRODUCTION.HINT", "Oaks stand together");
        game.Tap("UI.FEDERATION.FOUNDATION.CHOOSE_MARK").Shot("guild/alliance-marks");
        game.Tap("AllianceMark_Twin").Tap("UI.MUNPA.MARK.CONFIRM").Shot("guild/alliance-foundation");
        game.Tap("UI.FEDERATION.FOUNDATION.SEND").Shot("guild/alliance-founding-price").Confirm();
        game.Expect("Oak Accord", "Oaks stand together", "Muster at dusk").Shot("guild/alliance-info");
        Assert.Equal((102, 90_000u), (game.ServersAlliance()!.Mark, game.ServersGuild()!.Dia));

        second.OpenAlliance().Expect("Oak Accord");
        second.TapOnLine("UI.FEDERATION.APPLY", "Oak Accord").Expect("UI.NETWORK_PROCESS.FEDERATION.TYPE_4");
        second.Confirm().Expect("UI.FEDERATION.CANCEL_APPLY");

        game.Tap("UI.FEDERATION.TAB.MANAGE").Expect("Pine Hall").Shot("guild/alliance-requests");
        game.TapOnLine("UI.FEDERATION.MANAGE.ACCEPT", "Pine Hall").Expect("UI.FEDERATION.RELATION.MUNPA");
        game.Tap("UI.FEDERATION.RELATION.MUNPA").Expect("Pine Hall", "Old Oak").Shot("guild/alliance-guilds");
        second.WaitUntil(() => second.Hub._federationInfo.strFederationname == "Oak Accord");
        second.Expect("Oak Accord", "UI.FEDERATION.TAB.EFFECT").Shot("guild/alliance-joined");

        game.Tap("UI.FEDERATION.RELATION.ALLIANCE").Tap("UI.FEDERATION.DIPLOMACY").Expect("River Pact");
        game.TapOnLine("UI.FEDERATION.REQUEST_ALLIANCE", "Eastern Banner").Expect("Eastern Banner");
        game.Tap("UI.FEDERATION.DIPLOMACY").Shot("guild/alliance-diplomacy");
        game.TapOnLine("UI.FEDERATION.REQUEST_ENEMY", "River Pact").Expect("River Pact").Shot("guild/alliance-enemies");
        Assert.Equal(["Eastern Banner"], Names(game.Hub._list_FederationAlliance));
        Assert.Equal(["River Pact"], Names(game.Hub._list_FederationEnemy));

        game.Tap("UI.FEDERATION.DONATE").Tap("UI.FEDERATION.DONATE.KIND_0").Tap("UI.FEDERATION.DONATE.MAX");
        game.Expect("90,000").Shot("guild/alliance-donation").Tap("UI.FEDERATION.DONATE.SEND").Frames(3);
        game.Expect("8,000/10,500").Shot("guild/alliance-donated");
        Assert.Equal((2, 0u), (game.ServersAlliance()!.Level, game.ServersGuild()!.Dia));

        game.Tap("UI.FEDERATION.TAB.EFFECT").Tap(Effect(1)).Shot("guild/alliance-effect-detail");
        game.Tap("UI.FEDERATION.EFFECT.UPGRADE").Confirm().Tap("UI.FEDERATION.EFFECT.UPGRADE").Confirm();
        game.Expect("2/3").Shot("guild/alliance-effects");
        game.Tap("UI.FEDERATION.EFFECT.RESET").Confirm().Expect("0/3");
        game.Tap(Effect(1)).Tap("UI.FEDERATION.EFFECT.UPGRADE").Confirm().Tap(Effect(2));
        game.Tap("UI.FEDERATION.EFFECT.UPGRADE").Confirm().Expect("1/2").Shot("guild/alliance-effect-tree");
        Assert.Equal(
            new Dictionary<int, int> { [1] = 1, [2] = 1 },
            game.ServersAlliance()!.Effects.Where(effect => effect.Value > 0).ToDictionary()
        );

        game.Tap("UI.FEDERATION.TAB.INFO").Tap("UI.FEDERATION.RANK_REWARD").Expect("SYSTEM.FEDERATION.RECEIVE_MAIL");
        game.Confirm();
        Assert.True(game.FromServer(player => player.Hero.Mail.Exists(letter => letter.Amount == 17999)));
        game.Tap("UI.FEDERATION.LOG").Expect("Pine Hall joined the alliance.", "Fame rose from 1 to 2.");
        game.Shot("guild/alliance-log");

        game.Relog();
        game.OpenAlliance().Expect("Oak Accord", "Muster at dusk");
        Assert.Equal(1, game.Hub._iFederationReward);
        Assert.Equal((1, 1), (Level(game, 1), Level(game, 2)));
        Assert.Equal(["Eastern Banner"], Names(game.Hub._list_FederationAlliance));
        game.Tap("UI.FEDERATION.RELATION.MUNPA").Expect("Pine Hall").Shot("guild/alliance-after-relog");
    }

    private static Target Effect(int index) => Target.Of<FederationEffNode>(node => node.iFederationEffIndex == index);

    private static int Level(Game game, int effect) =>
        game.Hub._federationEffectInfo.DicFederationEffect.GetValueOrDefault(effect);

    private static List<string> Names(List<FederationRelation> relations) =>
        [.. relations.Select(relation => relation.wcFederationName)];
}

namespace Sorvan.Harness;

/// <summary>
/// The windows of each feature that keeps dispatcher rows, opened by the game's own openers, for a veteran past his
/// rebirth who can open them all. Every feature is named, so that a new one cannot pass the fuzzer unseen: a feature
/// that is missing here fails the run, and one whose replies redraw nothing of its own says so with no windows.
/// </summary>
public static class FeatureScenes
{
    /// <summary>A hero past the thousandth level, who reaches every window, with a boar beside him for the fight's replies.</summary>
    public static Game EnterVeteran()
    {
        var game = Game.EnterWorld(hero =>
        {
            hero.AsReborn();
            hero.Money = 10_000_000;
        });
        game.Spawn(Npcs.Boar, dx: 3);
        return game;
    }

    private static FuzzScene Of<T>(string name, Action<PlayUIManager> open)
        where T : View => FuzzScene.Of<T>(name, open);

    private static FuzzScene Named(string name) => FuzzScene.Windows.Single(scene => scene.Name == name);

    /// <summary>The windows that the veteran opens beside those of <see cref="FuzzScene.Windows"/>.</summary>
    public static IReadOnlyList<FuzzScene> Windows { get; } =
    [
        Of<AlchemyUIContainer>("alchemy", windows => windows.ClickAlchemyOpen()),
        new(
            "alliance",
            game =>
            {
                game.Hub.PlayUIManager.MunpaUIOpen();
                game.Hub.PlayUIManager.IfOpen<MunpaUIContainer>()?.ClickOpenFederationUI();
            },
            windows => windows.IfOpen<MunpaUIContainer>()?.FederationContaner.Node.Active == true
        ),
        Of<CastleUIContainer>("castle", windows => windows.CastleOpen()),
        Of<DogamUIContainer>("collection", windows => windows.DogamOpen()),
        Of<MonsterDogamUIContainer>("bestiary", windows => windows.MonsterDogamOpen()),
        Of<ItemMakeUIContainer>("crafting", windows => windows.ItemMakeClick(true)),
        Of<SinSuUIContainer>("divine beasts", windows => windows.SinSuUIOpen()),
        Of<StellateUIContainer>("stars", windows => windows.StellateUIOpen()),
        Of<DungeonUIContainer>("dungeons", windows => windows.DungeonUIOpen()),
        Of<BossRaidUIContainer>("boss raid", windows => windows.BossRaidUIOpen()),
        Of<ItemEquipmentUpgradeInfoUIContainer>("upgrade", windows => windows.EquipmentUpgradgeOpen()),
        new(
            "hope",
            game =>
            {
                var worn = game.Hub.inventoryItems.Values.First(item => game.Hub.IsWorn(item.unique));
                game.Hub.PlayUIManager.HopeOpen(worn.unique, worn.index);
            },
            windows => windows.IfOpen<HopeUIContainer>() is not null
        ),
        Of<EventUIContainer>("events", windows => windows.EventUIOpen()),
        Of<ExchangeUIContainer>("exchange", windows => windows.ExchangeUIOpen()),
        Of<FiveElementsUIContainer>("five elements", windows => windows.FiveElementsUIOpen()),
        Of<MunpaUIContainer>("guild", windows => windows.MunpaUIOpen()),
        Of<JobChangeUIContainer>(
            "job change",
            windows => windows.JobChangeUIOpen((int)PCJob.SwordsMan + 1, usedItem: 0)
        ),
        Of<PartyUIContainer>("party", windows => windows.PartyUIContainer.Open(PartyUIState.PartySetting)),
        Of<SeasonPassUIContainer>("season pass", windows => windows.SeasonPassUIOpen()),
        Of<RankUIContainer>("rankings", windows => windows.RankUIOpen()),
        Of<RebirthSkillUIContainer>("rebirth", windows => windows.RebirthSkillUIOpen()),
        Of<RelicUIContainer>("relics", windows => windows.RelicUIOpen()),
        Of<KillingBookUIContainer>("revenge", windows => windows.KillingBookOpen()),
        Of<SoulFireUIContainer>("soul fire", windows => windows.SoulFireClick()),
        Of<BulgulUIContainner>("indomitable", windows => windows.BulgulUIOpen()),
        Of<DoongapUIContainer>("forms", windows => windows.DoongapUIOpen()),
        Of<WorldWarPointUIContainer>("war points", windows => windows.WorldWarPointOpen()),
    ];

    private static FuzzScene Mine(string name) => Windows.Single(scene => scene.Name == name);

    /// <summary>Windows of the later features with a request of their own pending, for the veteran.</summary>
    public static IReadOnlyList<FuzzScene> Pending { get; } =
    [
        FuzzScene.Asking<CP_EightStone_Combine>(Named("eight stones"), "a combine", FeatureRequests.EightStoneCombine),
        FuzzScene.Asking<CP_COMBINE_JEWELY>(Named("jewel combine"), "a combine", FeatureRequests.JewelCombine),
        FuzzScene.Asking<CP_SinSu_Combine>(Mine("divine beasts"), "a fusion", FeatureRequests.BeastFusion),
        FuzzScene.Asking<CP_DOONGAP_TRANSFORM>(Mine("forms"), "a summon", FeatureRequests.FormSummon),
        FuzzScene.Asking<CP_SEASONPASS_REWARD>(Mine("season pass"), "a reward", FeatureRequests.PassReward),
        FuzzScene.Asking<CP_Event>(Mine("events"), "a draw", FeatureRequests.Draw),
        FuzzScene.Asking<CP_REBIRTH_SKILL>(Mine("rebirth"), "a skill", FeatureRequests.RebirthSkill),
    ];

    /// <summary>Each feature's own windows, by the feature's folder.</summary>
    public static IReadOnlyDictionary<string, FuzzScene[]> ByFeature { get; } =
        new Dictionary<string, FuzzScene[]>
        {
            ["Acupuncture"] = [Named("meridians")],
            ["Alchemy"] = [Mine("alchemy")],
            ["Alliance"] = [Mine("alliance")],
            ["CashShop"] = [Named("gem shop")],
            ["Castle"] = [Mine("castle")],
            ["Chat"] = [Named("chat")],
            ["Collections"] = [Mine("collection"), Mine("bestiary")],
            ["Crafting"] = [Mine("crafting")],
            ["DivineBeasts"] = [Mine("divine beasts"), Mine("stars")],
            ["Dungeons"] = [Mine("dungeons"), Mine("boss raid")],
            ["EightStones"] = [Named("eight stones")],
            ["Enchant"] = [Mine("upgrade"), Mine("hope")],
            ["Events"] = [Mine("events"), Named("restoring")],
            ["Exchange"] = [Mine("exchange")],
            ["FiveElements"] = [Mine("five elements")],
            ["Friends"] = [Named("friends")],
            ["Guild"] = [Mine("guild")],
            ["Items"] = [Named("bag"), Named("character")],
            ["JobChange"] = [Mine("job change")],
            ["Jewels"] = [Named("metallurgy"), Named("jewel combine"), Named("all potentials")],
            ["Mail"] = [Named("mail")],
            ["Mounts"] = [Named("mount powers"), Named("mount power combine")],
            ["Party"] = [Mine("party")],
            ["Passes"] = [Mine("season pass")],
            ["Quests"] = [Named("quests")],
            ["QuickSlots"] = [Named("bag"), Named("skills")],
            ["Rankings"] = [Mine("rankings")],
            ["Rebirth"] = [Mine("rebirth")],
            ["Relics"] = [Mine("relics")],
            ["Revenge"] = [Mine("revenge")],
            ["Schedule"] = [Named("schedule")],
            ["Shop"] = [Named("shop")],
            ["Skills"] = [Named("skills"), Named("proficiency"), Named("trainer")],
            ["SoulFire"] = [Mine("soul fire")],
            ["Stats"] = [Named("character")],
            ["Storage"] = [Named("storage")],
            ["Talismans"] = [Mine("indomitable")],
            ["Titles"] = [Named("titles")],
            ["Townsfolk"] = [Named("trainer")],
            ["Transformations"] = [Mine("forms")],
            ["WorldWar"] = [Mine("war points")],
            // The fight, the HUD, the map's own news, the sign-in, the link and the field redraw the play screen
            // itself, which every scene shows: their replies are fed with nothing open, and in every window.
            ["Combat"] = [],
            ["Hud"] = [],
            ["Maps"] = [],
            ["Login"] = [],
            ["Net"] = [],
            ["World"] = [],
            ["Handlers"] = [],
        };

    /// <summary>Each feature window, with the rows of the features that it belongs to.</summary>
    public static List<(FuzzScene Scene, IReadOnlyList<PROTOCOL> Replies)> Plan()
    {
        var rows = ReplyFuzzer.HandledReplies.Select(row => (Row: row, Scenes: Of(row))).ToList();
        return
        [
            .. rows.SelectMany(row => row.Scenes)
                .Distinct()
                .Select(scene =>
                    (
                        scene,
                        (IReadOnlyList<PROTOCOL>)
                            [.. rows.Where(row => row.Scenes.Contains(scene)).Select(row => row.Row)]
                    )
                ),
        ];
    }

    /// <summary>The feature scenes of a row; a row of a feature that is not named here fails.</summary>
    public static FuzzScene[] Of(PROTOCOL row) =>
        ByFeature.TryGetValue(ReplyRows.FeatureOf[row], out var scenes)
            ? scenes
            : throw new InvalidOperationException(
                $"{row} is kept by {ReplyRows.FeatureOf[row]}, which has no scenes for the fuzzer to open."
            );
}

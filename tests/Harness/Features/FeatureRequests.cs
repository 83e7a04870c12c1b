namespace Sorvan.Harness;

/// <summary>
/// A representative request of each later feature, sent by the game's own sender, naming what the hero holds where the
/// request names something: the first held stone, beast or form, or the first row where he holds none.
/// </summary>
public static class FeatureRequests
{
    public static void EightStoneCombine(Game game) =>
        game.Hub.networkMain.EightStoneCombine(
            0,
            [new EightStone_Info { index = FirstHeld(game.Hub.dicEightStone_HoldData.Keys), cnt = 4 }],
            0
        );

    public static void EightStoneDecomposition(Game game) =>
        game.Hub.networkMain.SendEightStoneDecomp([FirstHeld(game.Hub.dicEightStone_HoldData.Keys)], [1]);

    public static void JewelCombine(Game game) => game.Hub.networkMain.SendJewelCombine(0, [new Jewel_Info(1, 4)]);

    public static void Draw(Game game) => game.Hub.networkMain.EventReward(EventRequest.Draw, 0, 0);

    public static void PassReward(Game game) => game.Hub.networkMain.SendSeasonPassReward(1, 0, 1);

    public static void BeastFusion(Game game) =>
        game.Hub.networkMain.SinSu_Combine(
            0,
            [new SinSu_Info { index = FirstHeld(game.Hub.dicSinSu_HoldData.Keys), cnt = 4 }],
            0
        );

    public static void FormSummon(Game game) =>
        game.Hub.networkMain.SendDoongap_Transform(SummonRequest.Summon, FirstHeld(game.Hub.dicDoongap_HoldData.Keys));

    public static void JobChange(Game game) =>
        game.Hub.networkMain.SendJobChange([], Gender: 0, UseItemUnique: 0, Dic_ChangeSujibIndex: []);

    public static void RebirthStats(Game game) => game.Hub.networkMain.SendRebirthStat(0, new stRebirthCharInfo());

    public static void RebirthSkill(Game game) => game.Hub.networkMain.SendRebirthSkill(0, 1);

    private static int FirstHeld(IEnumerable<int> held) => held.Cast<int?>().FirstOrDefault() ?? 1;
}

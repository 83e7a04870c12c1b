/*
 * Builds the dialog that breaks a challenging guild's bid down into points.
 * SetConfirm_CastleChallengeInfo finds the guild in the hub's challenge map, ScoreRows picks one
 * row for each scored item, and the two ScoreRow overloads turn a number and its points into a
 * label and a score. Nothing is added up here: the total under the rows is the sum the caller
 * hands in.
 */
namespace Sorvan.Client;

// The score sheet of a guild that challenges a castle.
public sealed partial class ConfirmManager2
{
    /// <summary>
    /// The score text of a row that brings no points key of its own; its "$" takes the points.
    /// </summary>
    private const string Points = "UI.CONFIRM2.CASTLE.CHALLENGE.SCORE";

    public void SetConfirm_CastleChallengeInfo(int castleID, uint mUnique, ulong sumPoint)
    {
        var guild = Hub.dic_CastleChallenge.GetValueOrDefault(castleID)?.GetValueOrDefault(mUnique);
        // Without the guild's entry or the castle's table row there is nothing to show, so the
        // dialog is closed and no sheet is posed.
        if (guild is null || !Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.ContainsKey(castleID))
        {
            ConfirmClose();
            return;
        }

        Pose(
            Confirm2UIType.CastleChallengeInfo,
            WithValue("UI.CONFIRM2.CASTLE.CHALLENGE.MUNPA_SCORE", guild.m_MunpaSimpleInfo.strName),
            DialogButtons.ConfirmOnly,
            answered: null,
            Kit.Well(ScoreRows(guild, countsLevel: castleID is 1 or 4)).Pad(3 * Theme.Unit).Gap(2 * Theme.Unit),
            Kit.Literal(WithValue("UI.CONFIRM2.CASTLE.CHALLENGE.ALL_SCORE", sumPoint.Grouped()), Theme.Subheading)
                .Centered()
        );
    }

    /// <summary>Some castles count the guild's level, the others its experience.</summary>
    private static Node[] ScoreRows(class_CastleChallengeInfo guild, bool countsLevel) =>
        [
            ScoreRow("UI.CONFIRM2.CASTLE.CHALLENGE.MUNPA_PEOPLE", guild.iMunpaMemberCnt, guild.iMunpaMemberCntPoint),
            countsLevel
                ? ScoreRow(
                    "UI.CONFIRM2.CASTLE.CHALLENGE.MUNPA_LEVEL",
                    guild.iMunpaLevel,
                    guild.iMunpaLevelPoint,
                    "UI.CONFIRM2.CASTLE.CHALLENGE.MUNPA_LEVEL_POINT"
                )
                : ScoreRow(
                    "UI.CONFIRM2.CASTLE.CHALLENGE.MUNPA_EX",
                    guild.ui64MunpaExp,
                    guild.ui64MunpaExpPoint,
                    "UI.CONFIRM2.CASTLE.CHALLENGE.MUNPA_EX_POINT"
                ),
            ScoreRow("UI.MONEY.DIA.SET", guild.iChallengeDeposit_Dia, guild.iChallengeDeposit_DiaPoint),
            ScoreRow(
                "UI.CONFIRM2.CASTLE.CHALLENGE.YEOPJEON",
                guild.ui64ChallengeDeposit_Coin,
                guild.iChallengeDeposit_CoinPoint
            ),
            ScoreRow("-", "-"),
            ScoreRow(
                "UI.CONFIRM2.CASTLE.CHALLENGE.MUNPA_WEEK_POINT",
                guild.ui64MunpaContribution,
                guild.ui64MunpaContributionPoint
            ),
            ScoreRow(
                Localized("UI.CONFIRM2.CASTLE.CHALLENGE.BATTLE_EXP"),
                WithValue(Points, guild.ui64CastleBattleExpScore.Grouped())
            ),
        ];

    /// <summary>
    /// Int128 takes int and ulong alike by implicit conversion, so counts, levels and 64-bit sums
    /// share this overload without a cast or an overflow.
    /// </summary>
    private static Node ScoreRow(string key, Int128 value, Int128 points, string pointsKey = Points) =>
        ScoreRow(WithValue(key, value.Grouped()), WithValue(pointsKey, points.Grouped()));

    /// <summary>
    /// Takes finished texts, for the "-" row and for battle experience, which has a score but no
    /// value in its label.
    /// </summary>
    private static Node ScoreRow(string label, string score) =>
        Kit.Row(Kit.Literal(label, Theme.Quiet).OneLine().Grow(), Kit.Literal(score, Theme.Strong).OneLine());
}

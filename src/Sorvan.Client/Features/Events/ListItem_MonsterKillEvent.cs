/*
 * SetListItem fills the whole row from a goal and passes its counts on to UpdateViews, which can
 * also be called alone to refresh progress without touching the target text or reward. TargetText
 * turns the goal's type and value into words and needs no row.
 */
namespace Sorvan.Client;

/// <summary>A kill goal: what to hunt, how far the player is, and its reward.</summary>
public sealed partial class ListItem_MonsterKillEvent : View
{
    /// <summary>
    /// Equals all five map group bits together (1 + 2 + 4 + 8 + 16). TargetText matches it before
    /// looking at single bits, so this goal gets its own wording instead of a list of five groups.
    /// </summary>
    private const int AnyMonster = 31;
    private const int InMap = 32;
    private const int OneMonster = 64;
    /// <summary>
    /// Bits 0 to 4 of the type each name a map group. Type 5 has bits 0 and 2, so the texts MAP_1
    /// and MAP_4 are joined in that order, followed by the MAP_KILL text.
    /// </summary>
    private const int MapGroups = 5;

    private Label _textTarget = null!;
    private Label _textKillCount = null!;
    private Image _imageProgressBar = null!;
    private ItemIcon _itemIcon = null!;
    private Node _goComplete = null!;

    public int _i32Index { get; private set; }

    public string Target => _textTarget.Text;
    public string KillCount => _textKillCount.Text;
    public float Progress => _imageProgressBar.Fill;
    public bool Complete => _goComplete.Active;

    public void SetListItem(MonsterKillEventData data)
    {
        EnsureBuilt();
        SetActive(true);
        _i32Index = data.i32Index;
        // The value is a map id for InMap, an NPC id for OneMonster and ignored for other types;
        // an id that is not found leaves the name empty.
        _textTarget.Text = TargetText(data.i32Type, data.i32TypeValue);
        _itemIcon.SetItemIcon(data.i32RewardItem, data.i32RewardItemCount, true);
        UpdateViews(data.i32CurKillCount, data.i32KillCount, data.bIsAlreadyGetReward);
    }

    public void UpdateViews(int i32CurKillCount, int i32MaxKillCount, bool bIsAlreadyGetReward)
    {
        EnsureBuilt();
        _textKillCount.Text = $"({i32CurKillCount.Grouped()}/{i32MaxKillCount.Grouped()})";
        // The cast keeps the fraction: 3 of 12 gives 0.25 rather than 0.
        _imageProgressBar.Fill = (float)i32CurKillCount / i32MaxKillCount;
        // Follows the reward having been taken, not the count: a goal at 12 of 12 stays unmarked
        // until then.
        _goComplete.Active = bIsAlreadyGetReward;
    }

    /// <summary>What a goal of this kind asks to be hunted.</summary>
    public static string TargetText(int type, int value) =>
        type switch
        {
            AnyMonster => Localized("UI.MONSTER_KILL_EVENT.ANY_MONSTER_KILL"),
            InMap => (Hub.mapManage.GetMapInfo(value)?.WorldMapName ?? "")
                + Localized("UI.MONSTER_KILL_EVENT.SPECIFIC_MAP_KILL"),
            OneMonster => Localized("UI.MONSTER_KILL_EVENT.SPECIFIC_MONSTER_KILL")
                .Replace("$!", Tables.Npcs.Find(value)?.strNPC_Name ?? ""),
            _ => string.Concat(
                Enumerable
                    .Range(0, MapGroups)
                    .Where(bit => (type & (1 << bit)) != 0)
                    .Select(bit => Localized($"UI.MONSTER_KILL_EVENT.MAP_{1 << bit}"))
            ) + Localized("UI.MONSTER_KILL_EVENT.MAP_KILL"),
        };

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Item(out _itemIcon),
                Kit.Column(
                        Kit.Text(out _textTarget, Theme.Strong),
                        Kit.Gauge(out _imageProgressBar, Theme.Jade),
                        Kit.Text(out _textKillCount).OneLine()
                    )
                    .Gap(Theme.Unit)
                    .Grow(),
                Kit.Text("UI.EVENT.COMPLETE", Theme.Strong.In(Theme.Gold)).OneLine().Hidden().Ref(out _goComplete)
            )
            .Height(150);
}

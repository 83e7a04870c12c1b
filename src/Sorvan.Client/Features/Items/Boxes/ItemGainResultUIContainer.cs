/*
 * Shows the gains of a used item as a grid of tiles, with a detail panel that opens beside it.
 * Open checks the result type, pairs the two arrays into Gain records and hands them to the grid.
 * OpenInnerDetail fills the detail panel for one item. Close takes over the state of the skip box,
 * and from then on Open returns at once while _bSkip is set.
 */
namespace Sorvan.Client;

/// <summary>What the use of an item has yielded. All the gains of one reply are of one type.</summary>
public sealed record Gain(ItemUseResultType Type, int Index, int Count);

/// <summary>Lists what the player got out of a box.</summary>
public sealed class ItemGainResultUIContainer : Window
{
    private const int Columns = 5;
    private const float PanelHeight = 600;
    private const int MostGains = 200;

    private RecyclingList<ListItem_GainResultItem, Gain> _ItemGainResultListContainer = null!;
    private InnerDetailUIContainer _InnerDetailUIContainer = null!;
    private Toggle _skipBox = null!;

    /// <summary>The popup stays shut. The box takes effect when the popup closes.</summary>
    private bool _bSkip;

    public void Open(int i32Type, int[] arrIndex, int[] arrValues)
    {
        if (_bSkip)
            return;

        var type = (ItemUseResultType)i32Type;
        // None and End are bounds and not results themselves, so both are refused along with
        // everything outside them.
        if (type is <= ItemUseResultType.None or >= ItemUseResultType.End)
        {
            Debug.LogError($"Out of Enum - ItemUseResultType : {i32Type} - {type}");
            Close();
            return;
        }

        SetActive(true);
        // Hides details left over from an earlier list.
        _InnerDetailUIContainer.SetActive(false);
        // Pairing stops at the shorter array, and the list ends at the first index of 0 or below
        // or count below 0. Indexes 11, 12, 0, 13 with counts 1, 0, 0, 5 give two gains: 12 stays
        // despite its count of 0, and 13 is never reached.
        _ItemGainResultListContainer.Show(
            arrIndex
                .Zip(arrValues, (index, count) => new Gain(type, index, count))
                .TakeWhile(gain => gain is { Index: > 0, Count: >= 0 })
                .Take(MostGains)
        );
    }

    public override void Close()
    {
        // Read only here, so ticking the box does not affect the list that is open.
        _bSkip = _skipBox.IsOn;
        _InnerDetailUIContainer.SetActive(false);
        base.Close();
    }

    public void OpenInnerDetail(int i32ItemIndex, int i32ReinforcementLevel)
    {
        _InnerDetailUIContainer.SetActive(true);
        _InnerDetailUIContainer.DetailOpen_Other(i32ItemIndex, i32ReinforcementLevel);
    }

    protected override Node Build()
    {
        var gains = Kit.Window(
            "UI.ITEM_GAIN.TITLE",
            Close,
            Kit.Well(
                    Kit.Tiles(
                            out _ItemGainResultListContainer,
                            Columns,
                            (ListItem_GainResultItem row, Gain gain) => row.SetListItem(gain)
                        )
                        .Grow()
                )
                .Grow(),
            Kit.Row(
                Kit.Toggle(out _skipBox, "UI.ITEM_GAIN.SKIP"),
                Kit.Spacer(),
                Kit.Button("UI.ITEM_GAIN.CLOSE", Close, ButtonKind.Primary).Width(200)
            )
        );
        var detail = Kit.View(out _InnerDetailUIContainer, active: false).Size(480, PanelHeight).At(Align.Left, -488);
        // The panel's close button shuts the panel alone and leaves the list of gains open.
        _InnerDetailUIContainer.CloseClicked = _InnerDetailUIContainer.Close;
        return Kit.Modal(gains.Size(720, PanelHeight).With(detail));
    }
}

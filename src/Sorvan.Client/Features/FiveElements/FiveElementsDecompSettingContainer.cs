namespace Sorvan.Client;

/// <summary>
/// What the auto register may take, ticked box by box, and the summary of what the registered items give. Setting 2
/// is the element items, 3 to 6 the grades Rare to Mythic.
/// </summary>
public sealed partial class FiveElementsDecompSettingContainer : View, IDecompSettings
{
    public const int ElementItems = 2;

    /// <summary>The fifth box, ticked by default: the element items.</summary>
    private const int DefaultToggle = 4;

    /// <summary>The boxes in the order laid out: the grades from Rare up, then the element items.</summary>
    private static readonly (int Index, int Rank)[] Boxes = [(3, 3), (4, 4), (5, 5), (6, 6), (ElementItems, -1)];

    public ListItem_FiveElements_RegistRank[] _List_Button_AutoRegistRank { get; } =
        new ListItem_FiveElements_RegistRank[Boxes.Length];

    public bool[] _Arr_bRankCheck { get; } = new bool[7];
    public Label _Text_Effect { get; private set; } = null!;

    /// <summary>Nothing ticked but the default box, which is clicked as a player would.</summary>
    public void Init()
    {
        Array.Clear(_Arr_bRankCheck);
        foreach (var toggle in _List_Button_AutoRegistRank)
            toggle.Init();
        _List_Button_AutoRegistRank[DefaultToggle].ClickButtonRank();
    }

    public void Open()
    {
        SetActive(true);
        _Text_Effect.Text = "";
    }

    public void Close()
    {
        SetActive(false);
        _Text_Effect.Text = "";
    }

    public void SetEffectView(string s) => _Text_Effect.Text = s;

    public bool GetAbleRankCheck() => _Arr_bRankCheck.Any(ticked => ticked);

    public bool GetItemRankCheck(int i) => i >= 0 && i < _Arr_bRankCheck.Length && _Arr_bRankCheck[i];

    public void SetButtonStateChange(int i32ButtonIndex, bool bCheck) => _Arr_bRankCheck[i32ButtonIndex] = bCheck;

    protected override Node Build()
    {
        var node = DecompSettingBox.Board(
            Boxes.Select(
                (box, place) =>
                    ListItem_FiveElements_RegistRank.Make(box.Index, box.Rank, out _List_Button_AutoRegistRank[place])
            ),
            out var effect
        );
        _Text_Effect = effect;
        return node;
    }
}

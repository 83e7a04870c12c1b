namespace Sorvan.Client;

/// <summary>
/// What the soul fire's auto register may take, and the summary of what the registered items give. Settings 0 to 3
/// are the grades Common to Rare, 4 the soul-fire items and 5 the curios of Superior grade or lower.
/// </summary>
public sealed partial class SoulFireInvenSettingCon : UIContainer, IDecompSettings
{
    public const int SoulFireItems = 4;
    public const int LowCurios = 5;
    private const int DefaultToggle = 4;

    private static readonly (int Index, int Rank, string? Key)[] Boxes =
    [
        (0, 0, null),
        (1, 1, null),
        (2, 2, null),
        (3, 3, null),
        (SoulFireItems, -1, "UI.SOULFIRE_DECOMP.SETTING.SOULFIRE_ITEM"),
        (LowCurios, -1, "UI.SOULFIRE_DECOMP.SETTING.SUJIB_ITEM"),
    ];

    public ListButton_SoulFire_RegistRank[] list_Button_AutoRegistRank { get; } =
        new ListButton_SoulFire_RegistRank[Boxes.Length];

    public bool[] list_bRankCheck { get; } = new bool[Boxes.Length];
    public Label m_Text_Effect { get; private set; } = null!;

    /// <summary>Only the soul-fire items ticked.</summary>
    public void Init()
    {
        Array.Clear(list_bRankCheck);
        foreach (var toggle in list_Button_AutoRegistRank)
            toggle.Init();
        list_bRankCheck[SoulFireItems] = true;
        list_Button_AutoRegistRank[DefaultToggle].SetCheckMark(true);
    }

    public override void Open(params object[] values)
    {
        base.Open(values);
        m_Text_Effect.Text = "";
    }

    public override void Close()
    {
        m_Text_Effect.Text = "";
        base.Close();
    }

    public void SetEffectView(string _EffectString) => m_Text_Effect.Text = _EffectString;

    public bool GetAbleRankCheck() => list_bRankCheck.Any(ticked => ticked);

    public bool GetItemRankCheck(int i) => i >= 0 && i < list_bRankCheck.Length && list_bRankCheck[i];

    public void SetButtonStateChange(int _ButtonIndex, bool _Check) => list_bRankCheck[_ButtonIndex] = _Check;

    protected override Node Build()
    {
        // A loop rather than a query over the boxes' triples, which would wait for the compiler on the first opening.
        var boxes = new Node[Boxes.Length];
        for (var place = 0; place < Boxes.Length; place++)
        {
            var (index, rank, key) = Boxes[place];
            boxes[place] = ListButton_SoulFire_RegistRank.Make(index, rank, key, out list_Button_AutoRegistRank[place]);
        }
        var node = DecompSettingBox.Board(boxes, out var effect);
        m_Text_Effect = effect;
        return node;
    }
}

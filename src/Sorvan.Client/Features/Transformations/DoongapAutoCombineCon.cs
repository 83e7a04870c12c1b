using System.Text;

namespace Sorvan.Client;

/// <summary>A form of the automatic combine and the copies it still gives.</summary>
public sealed class Doongap_AutoCombine_Info
{
    public int _Index { get; set; }
    public int _Cnt { get; set; }
}

/// <summary>
/// The automatic combine of forms: every spare copy of the ranks picked, but of locked forms, combined in requests of
/// at most ten. The form picked shows its powers, its awakened powers and its jade. With one request's worth or less,
/// the combine tab is set up again under the reveal.
/// </summary>
public sealed class DoongapAutoCombineCon() : AutoCombinePanel<ListItem_DoongapAutoCombine>(AutoCombineKind.Doongap)
{
    private static TextData_DoongapInfo Forms => TextDataHolder.GetTextData_DoongapInfo();

    /// <summary>The pieces of the run, as the combine tab keeps them.</summary>
    public List<Doongap_AutoCombine_Info> _List_DoonGapData =>
        [
            .. Batches.Pieces.Values.Select(piece => new Doongap_AutoCombine_Info
            {
                _Index = piece.Id,
                _Cnt = piece.Count,
            }),
        ];

    public _TextData_DoongapInfo? _SelectItem => Forms.m_dicTextData_DoongapInfo.GetValueOrDefault(Picked);

    public Label _Text_DoongapEff { get; private set; } = null!;
    public Label _Text_SinSeongEff { get; private set; } = null!;
    public Label Text_DoongapEvolEff { get; private set; } = null!;
    public Node _DoongapEffCon { get; private set; } = null!;
    public Node _SinSeongEffCon { get; private set; } = null!;
    public Node DoongapEvolEffCon { get; private set; } = null!;
    public StringBuilder sbDoongapEvolEff { get; } = new();

    private const float ColumnWidth = 250;

    protected override (string Title, string Empty) Keys =>
        ("UI.AUTO_COMBINE.TITLE_DOONGAP", "SYSTEM.NOT_ENOUGH.COMBINE_DOONGAP");

    protected override (CombineDetailType Rates, int Jemul)? Chances =>
        (CombineDetailType.Doongap, (int)COMBINE_TYPE.DOONGAP);

    protected override GachaResultType Reveal => GachaResultType.Doongap;

    protected override bool ReopensUnderReveal => _List_DoonGapData.Count <= DEFINE.MAX_DOONGAP_COMBINE_RESULT;

    protected override IEnumerable<(int Id, int Rank, int Count)> Spares() =>
        from id in Hub.dicDoongap_HoldData.Keys.Order()
        let form = Forms.m_dicTextData_DoongapInfo.GetValueOrDefault(id)
        where form is not null && form.iDoongap_Class < AutoCombineBatches.Grades && id != Hub.InvisibleSkinIndex
        select (id, form.iDoongap_Class, Hub.dicDoongap_HoldData[id].iDoongap_Cnt - 1);

    public void SinsuDataInfo(ListItem_DoongapAutoCombine? _ListItem) => Pick(_ListItem?.Piece);

    /// <summary>A row of the run with its awakening level and its dot; a filler cell keeps its dot as it was.</summary>
    protected override void DrawRow(ListItem_DoongapAutoCombine row, AutoCombinePiece? piece, bool picked)
    {
        row.Piece = piece;
        if (piece is null)
        {
            row.SetData(null, 0, 0);
            return;
        }
        row.SetData(
            Forms.m_dicTextData_DoongapInfo.GetValueOrDefault(piece.Id),
            piece.Count,
            Hub.dicDoongap_HoldData.GetValueOrDefault(piece.Id)?.iDoongap_Level ?? 0
        );
        row._Image_Badge.Active = Windows.BadgeManager._List_Badge_DoongapID.Contains(piece.Id);
        row.Picked.Active = picked;
    }

    /// <summary>Three columns side by side, so that all of them stand above the grades: powers, awakened, jade.</summary>
    protected override Node Detail() =>
        Kit.Well(
            Kit.Row(
                    DetailColumn("UI.DOONGAP.INFO.EFF", out var main, out var mainBox)
                        .Also(_ => (_Text_DoongapEff, _DoongapEffCon) = (main, mainBox)),
                    DetailColumn("UI.DOONGAP.INFO.EVOL_EFF", out var evolved, out var evolvedBox)
                        .Also(_ => (Text_DoongapEvolEff, DoongapEvolEffCon) = (evolved, evolvedBox)),
                    DetailColumn("UI.DOONGAP.INFO.JADE_EFF", out var jade, out var jadeBox)
                        .Also(_ => (_Text_SinSeongEff, _SinSeongEffCon) = (jade, jadeBox))
                )
                .Gap(3 * Theme.Unit)
                .Aligned(Align.TopLeft)
        );

    private static Node DetailColumn(string headingKey, out Label text, out Node column) =>
        Kit.Column(Kit.Text(headingKey, Theme.Subheading).OneLine(), Kit.Text(out text, Theme.Body))
            .Width(ColumnWidth)
            .Ref(out column);

    /// <summary>
    /// A form without powers of its own says so and shows no awakened powers whatever its level; its jade is still
    /// listed.
    /// </summary>
    protected override void ShowDetail(int id)
    {
        var form = Forms.m_dicTextData_DoongapInfo.GetValueOrDefault(id);
        var held = Hub.dicDoongap_HoldData.GetValueOrDefault(id);
        var lines = form?.List_DoongapEff.Select(effect => EffectBoxes.Line(effect.iStat, effect.iVer)).ToList() ?? [];
        DoongapEvolEffCon.Active = false;
        _Text_DoongapEff.Text =
            form is null ? "-"
            : lines.Count == 0 ? Localized("UI.DOONGAP.JADE.CHANGE.EFF_EMPTY")
            : string.Join("\n", lines);
        if (form is not null && lines.Count > 0 && held is { iDoongap_Level: >= 1 })
        {
            var evolved = form
                .dic_EvolutionEff.GetValueOrDefault(held.iDoongap_Level)
                ?.Select(effect => EffectBoxes.Line(effect.iStat, effect.iVer))
                .ToList();
            sbDoongapEvolEff.Clear().AppendJoin("\n", evolved ?? []);
            DoongapEvolEffCon.Active = true;
            Text_DoongapEvolEff.Text = evolved is { Count: > 0 } ? sbDoongapEvolEff.ToString() : "-";
        }
        List<string> jade = held is null ? [] : EffectBoxes.Lines(held.dic_JadeStat);
        _Text_SinSeongEff.Text = jade.Count == 0 ? "-" : string.Concat(jade.Select(line => line + "\n"));
    }

    protected override void OpenCombineTab() => Windows.DoongapUIContainer?.DoongapCombineCon.CombineOpen();

    protected override void ShowWindowAgain() => Windows.DoongapUIContainer?.ShowAgain();
}

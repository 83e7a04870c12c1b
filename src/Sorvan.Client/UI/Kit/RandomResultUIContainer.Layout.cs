/*
 * Builds the node tree of the reveal window and keeps references to the parts that the rest of the
 * class changes while it runs. Build fills the private fields through out parameters, Ref and
 * Also, and the properties hand the same objects out for reading. The tree is a shade, a panel
 * with two rows of cards, text lines and buttons, and the settings view for automatic
 * decomposition. Most buttons start hidden; the reveal steps switch them with Offer.
 */
namespace Sorvan.Client;

public sealed partial class RandomResultUIContainer
{
    /// <summary>
    /// With CardCount at 11, positions 0 to 5 fill the first row and 6 to 10 the second, so the
    /// bonus card at position 10 ends the second row.
    /// </summary>
    private const int CardsInFirstRow = 6;

    /// <summary>
    /// These fields are null until Build has run, so ResultStart and the other entry points call
    /// EnsureBuilt before they touch them.
    /// </summary>
    private Label _title = null!;
    private Label _explain = null!;
    private Label _previous = null!;
    /// <summary>
    /// The three captions are the labels inside their buttons, found with FindBelow once the button
    /// exists, so the text can change without replacing the button.
    /// </summary>
    private Label _confirmCaption = null!;
    private Label _reboxCaption = null!;
    private Label _manualCaption = null!;
    private Node _autoExplainNode = null!;
    private Label _decompTypeLabel = null!;
    private Button _confirm = null!;
    private Button _allOpen = null!;
    private Button _buyAgain = null!;
    private Button _rebox = null!;
    private Button _autoOpen = null!;
    private Button _manual = null!;
    private Button _autoSetting = null!;

    /// <summary>
    /// A property cannot be passed as an out argument, so Build takes the view into a local and
    /// assigns it here in Also.
    /// </summary>
    public DecompAutoSettingCon m_DecompAutoSettingCon { get; private set; } = null!;

    public Label Text_RandomResultTitle => _title;
    public Label Text_Explain => _explain;
    public Label Text_ConfirmOrNext => _confirmCaption;
    public Label m_Text_PreviousSoul => _previous;
    public Button Button_Confirm => _confirm;
    public Button Button_Type1_AllOpen => _allOpen;
    public Button Button_Type1_Re => _buyAgain;
    public Button m_Button_ReBox => _rebox;
    public Button _Button_AutoOpen => _autoOpen;
    public Button m_Button_ManualDecomp => _manual;
    public Button m_Button_AutoDecompSetting => _autoSetting;

    /// <summary>The blinking line of the automatic setting.</summary>
    private Node _autoExplain => _autoExplainNode;

    private Label _decompType => _decompTypeLabel;

    protected override Node Build()
    {
        var cards = Enumerable.Range(0, CardCount).Select(i => Kit.View(out ListItem_RandomResult[i], active: false));
        // Select is lazy: ToList runs it here, creating the views and filling
        // ListItem_RandomResult. Both rows then take from the same list; a further pass over the
        // query would create new views and overwrite the array entries.
        var list = cards.ToList();
        return Kit.Layer(
            Kit.Fill(Theme.Shade).Stretch().Solid(),
            Kit.Panel(
                    Kit.Text(out _title, Theme.Title).OneLine().Centered(),
                    Kit.Text(out _explain, Theme.Body).Centered(),
                    Kit.Row(list.Take(CardsInFirstRow)).Gap(2 * Theme.Unit).Centered(),
                    Kit.Row(list.Skip(CardsInFirstRow)).Gap(2 * Theme.Unit).Centered(),
                    Kit.Text(out _previous, Theme.Body.In(Theme.Gain)).OneLine().Centered(),
                    Kit.Text("UI.RANDOM_RESULT.AUTO_DECOMP.EXPLAIN", Theme.Body.In(Theme.Gold))
                        .Centered()
                        .Hidden()
                        .Ref(out _autoExplainNode),
                    Kit.Text(out _decompTypeLabel, Theme.Strong).OneLine().Centered().Hidden(),
                    Kit.Row(
                            Kit.Button(out _manual, "UI.RANDOM_RESULT.MANUAL_DECOMP.BATCH", ClickButtonManualDecomp)
                                .Also(node => _manualCaption = node.FindBelow<Label>()!)
                                .Hidden(),
                            Kit.Button(out _autoSetting, "UI.RANDOM_RESULT.AUTO_DECOMP", ClickButtonAutoDecompSetting)
                                .Hidden(),
                            Kit.Spacer(),
                            Kit.Button(out _buyAgain, "UI.RANDOM_RESULT.RE_BUY", ClickRandomReStart).Hidden(),
                            Kit.Button(
                                    out _rebox,
                                    "UI.RANDOM_RESULT.RE_GACHA.VALUE",
                                    ClickButtonReBox,
                                    ButtonKind.Primary
                                )
                                .Also(node => _reboxCaption = node.FindBelow<Label>()!)
                                .Hidden(),
                            Kit.Button(out _autoOpen, "UI.RANDOM_RESULT.AUTO_OPEN", ClickAutoOpen).Hidden(),
                            Kit.Button(out _allOpen, "UI.RANDOM_RESULT.ALL_OPEN", AllOpen, ButtonKind.Primary).Hidden(),
                            Kit.Button(out _confirm, "UI.CONFIRM.CHECK", Confirm, ButtonKind.Primary)
                                .Also(node => _confirmCaption = node.FindBelow<Label>()!)
                        )
                        .Gap(2 * Theme.Unit)
                )
                .Gap(2 * Theme.Unit)
                .Width(1600)
                .At(Align.Center),
            Kit.View(out DecompAutoSettingCon settings, active: false).Also(_ => m_DecompAutoSettingCon = settings)
        );
    }
}

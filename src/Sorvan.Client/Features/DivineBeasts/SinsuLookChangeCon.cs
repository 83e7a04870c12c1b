/*
 * Shows two beasts side by side, the one whose look is worn and the one chosen, and sends the
 * requests to change or take off the look. Each Open clears both sides and both buttons, then
 * fills the worn side from Hub.lookSelectSinsu and the chosen side from its argument. The chosen
 * beast is kept in SinsuInfo, which the button handlers and SinsuLookSetting use later. The
 * handlers only send; the panel shows a new state when it is opened or set again.
 */
namespace Sorvan.Client;

/// <summary>
/// Choosing whose look the summoned beast wears: the look worn now beside the beast chosen in the list. Only a held
/// beast other than the one worn can be put on; the look can also be taken off.
/// </summary>
public sealed class SinsuLookChangeCon : View
{
    private const float PortraitSide = 200;

    public Label _Text_ViewSelectedName { get; private set; } = null!;
    public SinSuIcon _ViewSelectedIcon { get; private set; } = null!;
    public Label _Text_ViewExplain { get; private set; } = null!;
    public Image Image_ViewEvol { get; private set; } = null!;
    public SinSuIcon _SelectClickIcon { get; private set; } = null!;
    public Label Text_SinSuFrontName { get; private set; } = null!;
    public Label _Text_SelectClickName { get; private set; } = null!;
    public Button _Button_Type1_LookChanage { get; private set; } = null!;
    public Button _Button_Type1_LookCancle { get; private set; } = null!;
    public Image Image_SelectEvol { get; private set; } = null!;

    public _TextData_SinSuInfo? SinsuInfo { get; private set; }

    private static TextData_SinSuInfo Table => Tables.Get<TextData_SinSuInfo>();

    /// <summary>
    /// An index the table lacks becomes null, which opens the panel with its chosen side empty.
    /// </summary>
    public void Open(int beast) => Open(Table.m_dicTextData_SinSuInfo.GetValueOrDefault(beast));

    public void Open(_TextData_SinSuInfo? _info)
    {
        EnsureBuilt();
        SetActive(true);
        SinsuInfo = _info;
        // Everything is switched off first, and the steps below only switch on what applies. The
        // evolution marks depend on this, since Show can turn a mark on but never off, and a mark
        // from the last beast would otherwise remain.
        _Button_Type1_LookChanage.Interactable = false;
        _Button_Type1_LookCancle.Interactable = false;
        _Text_ViewSelectedName.Text = "";
        _Text_SelectClickName.Text = "";
        _ViewSelectedIcon.SetActive(false);
        Image_ViewEvol.SetActive(false);
        Image_SelectEvol.SetActive(false);

        // When the worn index has no table row, this side stays blank and the cancel button stays
        // off, as there is no look to take off.
        if (Table.m_dicTextData_SinSuInfo.GetValueOrDefault(Hub.lookSelectSinsu) is { } worn)
        {
            _ViewSelectedIcon.SetActive(true);
            Show(worn, _ViewSelectedIcon, Image_ViewEvol);
            _Text_ViewSelectedName.Text = Named(worn);
            _Button_Type1_LookCancle.Interactable = true;
        }

        if (_info is null)
        {
            // The name was already emptied above, so only the portrait and front name are left to
            // clear.
            _SelectClickIcon.SetActive(false);
            Text_SinSuFrontName.Text = "";
            return;
        }
        _SelectClickIcon.SetActive(true);
        Show(_info, _SelectClickIcon, Image_SelectEvol);
        Text_SinSuFrontName.Text = _info.strSinSu_FrontName;
        _Text_SelectClickName.Text = Named(_info);
        // If beast 12 is worn, choosing 12 leaves the button off; choosing 15 turns it on only if
        // 15 is held.
        _Button_Type1_LookChanage.Interactable =
            Hub.dicSinSu_HoldData.ContainsKey(_info.iSinSu_Index) && _info.iSinSu_Index != Hub.lookSelectSinsu;
    }

    /// <summary>A beast at its own evolution level; one no longer held shows none.</summary>
    private static void Show(_TextData_SinSuInfo beast, SinSuIcon icon, Image mark)
    {
        // A beast not held counts as level 0. Its portrait is still drawn, but its mark stays
        // hidden as Open left it.
        var level = Hub.dicSinSu_HoldData.GetValueOrDefault(beast.iSinSu_Index)?.iSinSu_Level ?? 0;
        if (level != 0)
        {
            mark.Sprite = Windows.GetSprite(Table.GetEvolSprite(level));
            mark.SetActive(true);
        }
        icon.SetIcon(beast.iSinSu_Index, level, 0);
    }

    /// <summary>
    /// The colour code placed in front has to open the tag that is closed here; the grade decides
    /// the colour.
    /// </summary>
    private static string Named(_TextData_SinSuInfo beast) =>
        $"{Tables.Items.GetItemHexColorCodes(beast.iSinSu_Class)}{beast.strSinSu_Name}</color>";

    /// <summary>
    /// Draws the panel again for the same beast, so that a changed worn look or holding shows in
    /// the portraits and buttons. It goes through Open and therefore also makes the panel visible.
    /// </summary>
    public void SinsuLookSetting() => Open(SinsuInfo);

    public void ClickButtonSinsuLookChange()
    {
        // Open turns the button off when no beast is chosen, but the method is public and checks
        // again, raising an alarm in place of a request.
        if (SinsuInfo is not { } beast)
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.SINSU_LOOK_CHANGE.NO_SINSU"), false, 3);
            return;
        }
        Network.SinSu_Summon(SummonRequest.ChangeLook, beast.iSinSu_Index);
    }

    /// <summary>
    /// Index 0 in the same request stands for no look, so this needs no chosen beast.
    /// </summary>
    public void ClickButtonSinsuLookCancel() => Network.SinSu_Summon(SummonRequest.ChangeLook, 0);

    public void ClickButtonOpenSujib()
    {
        // Needs both a chosen beast and an existing window; if either is missing the click does
        // nothing.
        if (SinsuInfo is not { } beast || Windows.SinSuUIContainer is not { } window)
            return;
        window.OwnSinSuSuJibCon.SetActive(true);
        window.OwnSinSuSuJibCon.Init();
        window.OwnSinSuSuJibCon.Open(beast.iSinSu_Index);
    }

    protected override void OnFirstFrame()
    {
        // The text is looked up only if the define table has the key; without it the label is left
        // alone.
        if (Tables.Define.Has("Sinsu_LookChangeExplain"))
            _Text_ViewExplain.Text = Localized("Sinsu_LookChangeExplain").WithLineBreaks();
    }

    /// <summary>
    /// C# does not let a property be passed as an out argument, so the widgets land in local
    /// variables first and the Also callbacks copy them into the properties that Open fills.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.Row(
                        Side(
                            "UI.SINSU_LOOK_CHANGE.NOW",
                            out var wornIcon,
                            out var wornMark,
                            out var wornName,
                            Kit.Text(out var explain, Theme.Quiet).Also(_ => _Text_ViewExplain = explain)
                        ),
                        Kit.Icon("Icon_arrow_Main_On", 48).Also(arrow => arrow.Rotation = 180),
                        Side(
                            "UI.SINSU_LOOK_CHANGE.CHOSEN",
                            out var chosenIcon,
                            out var chosenMark,
                            out var chosenName,
                            Kit.Text(out var front, Theme.Quiet).OneLine().Also(_ => Text_SinSuFrontName = front)
                        )
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
                    .Also(_ =>
                    {
                        (_ViewSelectedIcon, Image_ViewEvol, _Text_ViewSelectedName) = (wornIcon, wornMark, wornName);
                        (_SelectClickIcon, Image_SelectEvol, _Text_SelectClickName) = (
                            chosenIcon,
                            chosenMark,
                            chosenName
                        );
                    }),
                Kit.Row(
                        Kit.Button("UI.SINSU_LOOK_CHANGE.SUJIB", ClickButtonOpenSujib),
                        Kit.Spacer(),
                        Kit.Button(out var cancel, "UI.SINSU_LOOK_CHANGE.CANCEL", ClickButtonSinsuLookCancel)
                            .Also(_ => _Button_Type1_LookCancle = cancel),
                        Kit.Button(
                                out var change,
                                "UI.SINSU_LOOK_CHANGE.CHANGE",
                                ClickButtonSinsuLookChange,
                                ButtonKind.Primary
                            )
                            .Also(_ => _Button_Type1_LookChanage = change)
                    )
                    .Gap(Theme.Unit)
            )
            .Gap(2 * Theme.Unit);

    /// <summary>
    /// Builds one half of the panel, the same for worn and chosen beast except for the heading and
    /// the node placed below the name. The mark starts hidden until Show has a level for it.
    /// </summary>
    private static Node Side(string headingKey, out SinSuIcon icon, out Image mark, out Label name, Node below) =>
        Kit.Well(
                Kit.Text(headingKey, Theme.Subheading),
                Kit.Stack(
                        Kit.View(out icon).Size(PortraitSide),
                        Kit.Icon(out mark, 56).At(Align.TopLeft, 4, -4).Hidden()
                    )
                    .Size(PortraitSide)
                    .Centered(),
                Kit.Text(out name, Theme.Heading).OneLine().Centered(),
                below
            )
            .Gap(Theme.Unit)
            .Aligned(Align.Top)
            .Grow();
}

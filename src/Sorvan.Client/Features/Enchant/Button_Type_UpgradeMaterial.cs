/*
 * Draws one enchant material or lucky charm as a clickable card and decides from the held count
 * whether it can be picked. ButtonSetting has to run first, because the two cost checks count
 * whatever item it stored. CostCheck then judges a price afresh, and CostCheckMark can follow to
 * add a further price on top of that verdict. A click changes nothing here: the card hands itself
 * to whichever upgrade page is shown, and that page reads the marks through IsChosen and the
 * exposed nodes.
 */
namespace Sorvan.Client;

/// <summary>
/// A material or lucky charm on offer: its picture, name and use, how many are held, and three marks: chosen,
/// not usable (a grey cover) and lacking. The marks are the only record of the player's choice.
/// </summary>
public sealed class Button_Type_UpgradeMaterial : View
{
    /// <summary>
    /// Text keys for the line under the name. Several items share one key, and an item without an
    /// entry is shown with its name alone.
    /// </summary>
    private static readonly Dictionary<MainItemIndex, string> Descriptions = new()
    {
        [MainItemIndex.Hyuncheol] = "UI.UPGRADE.MATERIAL.CHEONGANGSEOG",
        [MainItemIndex.CheongGangseog] = "UI.UPGRADE.MATERIAL.CHEONGANGSEOG",
        [MainItemIndex.HyulGangseok] = "UI.UPGRADE.MATERIAL.CHEONGANGSEOG",
        [MainItemIndex.JinHyuncheol] = "UI.UPGRADE.MATERIAL.JINHYUNCHEOL",
        [MainItemIndex.DownHyuncheol] = "UI.UPGRADE.MATERIAL.DOWNHYUNCHEOL",
        [MainItemIndex.SpecialHyuncheol_Weapon] = "UI.UPGRADE.MATERIAL.SPECIAL_HYUNCHEOL",
        [MainItemIndex.SpecialHyuncheol_Armor] = "UI.UPGRADE.MATERIAL.SPECIAL_HYUNCHEOL",
        [MainItemIndex.SpecialHyuncheol_Accessorie] = "UI.UPGRADE.MATERIAL.SPECIAL_HYUNCHEOL",
        [MainItemIndex.LuckyCharm] = "UI.UPGRADE.MATERIAL.LUCKY_CHARM",
        [MainItemIndex.MapeaLuckyCharm] = "UI.UPGRADE.MATERIAL.LUCKY_CHARM_MAPEA",
        [MainItemIndex.ShineLuckyCharm] = "UI.UPGRADE.MATERIAL.SHINE_LUCKY_CHARM",
        [MainItemIndex.EventHyuncheol] = "UI.UPGRADE.MATERIAL.EVENT_HYUNCHEOL",
    };

    private GradeFrame ClassAniController = null!;
    private Image Image_Icon = null!;
    private Label _name = null!;
    private Label _count = null!;
    private Node _check = null!;
    private Node _inactive = null!;
    private Node _lack = null!;

    /// <summary>
    /// Set by ButtonSetting and read by both cost checks, so a check made before it would count the
    /// enum's default value.
    /// </summary>
    public MainItemIndex Enum_MainItemIndex { get; private set; }
    public Label Text_Cnt => _count;
    public Label Text_Name => _name;
    public Node Image_CheckMark => _check;
    public Node Image_InActive => _inactive;
    public Node Image_Lack => _lack;

    /// <summary>Only the lucky charms show their grade.</summary>
    public bool ShowsGrade => ClassAniController.Grade > 0;

    /// <summary>Chosen, and not greyed.</summary>
    public bool IsChosen => _check.Active && !_inactive.Active;

    /// <summary>Shows the button for a material, with what the player holds of it.</summary>
    public void ButtonSetting(MainItemIndex _MainItemIndex)
    {
        SetActive(true);
        Enum_MainItemIndex = _MainItemIndex;
        if (Tables.Items.Find((int)_MainItemIndex) is { } row)
        {
            Image_Icon.Sprite = Windows.GetSprite(row.strItem_Sprite);
            // The grade is cleared before a charm's rank is applied, so a card that last showed a
            // charm does not keep its frame when it is set to a plain material.
            ClassAniController.Grade = 0;
            if (EnchantMaterials.IsCharm(_MainItemIndex))
                ClassAniController.Rank = row.iItem_ItemRank;
            // A charm's name is wrapped in its rank colour, and the closing tag comes before the
            // line break so that the description below keeps the label's own colour.
            var name = EnchantMaterials.IsCharm(_MainItemIndex)
                ? $"{Tables.Items.GetItemHexColorCodes(row.iItem_ItemRank)}{row.strItem_Name}</color>\n"
                : $"{row.strItem_Name}\n";
            _name.Text = name + (Descriptions.TryGetValue(_MainItemIndex, out var key) ? Localized(key) : "");
        }

        // The cover and the lack mark are reset, but the chosen mark is left as it was. A chosen
        // card therefore stays chosen through a refresh while at least one is held; at zero it is
        // greyed and the choice dropped.
        _inactive.Active = _lack.Active = false;
        var held = EnchantMaterials.CountOf(_MainItemIndex);
        _count.Text = $"{held}";
        if (held <= 0)
            (_inactive.Active, _check.Active) = (true, false);
    }

    /// <summary>Greys the button, and shows the lack with <paramref name="_LackCheck"/>, when it holds too few.</summary>
    public void CostCheck(int _Cost, bool _LackCheck)
    {
        _inactive.Active = _lack.Active = false;
        var held = EnchantMaterials.CountOf(Enum_MainItemIndex);
        _count.Text = $"{held}";
        // Holding none fails even when the cost is 0. With a cost of 5, holding 5 returns here
        // with the choice kept, while holding 3 goes on to grey the card and clear its choice.
        if (held >= _Cost && held != 0)
            return;
        (_inactive.Active, _check.Active) = (true, false);
        _lack.Active = _LackCheck;
    }

    /// <summary>As <see cref="CostCheck"/>, without clearing a cover shown before.</summary>
    public void CostCheckMark(int _Cost)
    {
        // Because nothing is cleared, a cover set by an earlier check survives even if this cost
        // is met. After CostCheck(5) fails with 3 held, CostCheckMark(2) still leaves the card
        // greyed. The lack mark is not touched either.
        var held = EnchantMaterials.CountOf(Enum_MainItemIndex);
        _count.Text = $"{held}";
        if (held < _Cost || held == 0)
            (_inactive.Active, _check.Active) = (true, false);
    }

    /// <summary>Greys the button; it stays in view.</summary>
    public void Hide() => (_inactive.Active, _check.Active, _lack.Active) = (true, false, false);

    public void ClickMaterialObj()
    {
        // Without an upgrade window, or with neither page shown, the click does nothing. The
        // single upgrade page is asked first, so it takes the click if both are shown.
        if (Windows.Existing<UpgradeUIContainer>() is not { } window)
            return;
        if (window.ItemUpgradeUIContainer.IsShown)
            window.ItemUpgradeUIContainer.ClickMaterial(this);
        else if (window.ItemMultiUpgradeUIContainer.IsShown)
            window.ItemMultiUpgradeUIContainer.ClickMaterialButton(this);
    }

    /// <summary>
    /// The out and Ref calls fill the fields declared as null!, so no other method may run before
    /// this one. The cover and the lack label start hidden.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.Row(
                        Kit.ItemFrame(out ClassAniController, out Image_Icon, 88),
                        Kit.Text(out _name, Theme.Small).Grow(),
                        Kit.Text(out _count, Theme.Strong).OneLine()
                    )
                    .Gap(Theme.Unit)
                    .Pad(Theme.Unit)
                    .Stretch(),
                Kit.Selection(out _check),
                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out _inactive),
                Kit.Text("UI.UPGRADE.MATERIAL.LACK", Theme.Small.In(Theme.Danger))
                    .OneLine()
                    .At(Align.TopRight, -Theme.Unit, -Theme.Unit)
                    .Hidden()
                    .Ref(out _lack)
            )
            .Backed("Card")
            .Height(104)
            .OnClick(ClickMaterialObj);
}

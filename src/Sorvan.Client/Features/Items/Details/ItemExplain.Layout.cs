/*
 * Builds the five blocks of an item's description as children of one scroll view; Open later shows
 * one of them at a time. The main, set and upgrade blocks have fixed lines whose labels are kept
 * in fields for the Setup methods to write to. The potential and power blocks start as empty
 * columns, which ShowSlots refills. The order of the main block's children carries meaning, since
 * ShowDividers looks at the lines that come before the first divider.
 */
namespace Sorvan.Client;

public sealed partial class ItemExplain
{
    private const int MostSetPieces = 9;

    /// <summary>The blocks by <see cref="ExplainBlock"/>, in its order.</summary>
    private readonly Node[] _blocks = new Node[(int)ExplainBlock.Upgrade + 1];

    /// <summary>Entry k holds what k worn pieces give; entry 0 is their heading.</summary>
    private readonly Label[] arr_Text_ItemSetValues = new Label[MostSetPieces + 1];

    private ScrollView ScrollRect = null!;
    private Node go_ItemListValue = null!,
        DefaultEmptyObject = null!,
        DogamEmptyObject = null!;
    private Label Text_DeleteValue = null!,
        Text_ExplainValue = null!,
        Text_OptionValue = null!,
        Text_GradeValue = null!,
        Text_JopValue = null!,
        Text_TypeValue = null!,
        Text_EngraveValue = null!,
        Text_LevelLimitValue = null!,
        Text_DurabilityValue = null!,
        Text_WeightValue = null!,
        Text_ExchangeValue = null!,
        Text_KeepValue = null!,
        Text_SaleValue = null!,
        Text_DogamRewardValue = null!,
        Text_EquipValue = null!,
        Text_UpgradeLevelValue = null!,
        Text_UpgradeOptionValue = null!;

    /// <summary>It has no height of its own: let it grow.</summary>
    protected override Node Build()
    {
        // Each block must sit at the index of its own enum value, because Open compares that index
        // with the wanted block. Main alone is left visible, which agrees with the starting value
        // of OpenBlock.
        _blocks[(int)ExplainBlock.Main] = MainBlock();
        _blocks[(int)ExplainBlock.SetItem] = SetBlock().Hidden();
        _blocks[(int)ExplainBlock.Potential] = Kit.Column().Hidden();
        _blocks[(int)ExplainBlock.PowerHorse] = Kit.Column().Hidden();
        _blocks[(int)ExplainBlock.Upgrade] = UpgradeBlock().Hidden();
        for (var kind = 0; kind < _blocks.Length; kind++)
            _blocks[kind].Name = ((ExplainBlock)kind).ToString();
        return Kit.Well(Kit.Scroll(out ScrollRect, _blocks).Grow()).Pad(new Edges(16, 12, 4, 12));
    }

    /// <summary>
    /// A jewel line passes its icon as the frame and no content. A power line passes a frame chosen
    /// by the slot and the power's icon as content, or null when there is no power.
    /// </summary>
    private static Node SlotLine(Sprite? frame, Sprite? content, string text)
    {
        var socket = Kit.Icon(out var frameImage, 64).With(Kit.Picture(out var contentImage).Stretch(Theme.Unit));
        (frameImage.Sprite, contentImage.Sprite) = (frame, content);
        return Kit.Row(socket, Kit.Literal(text).Grow());
    }

    /// <summary>
    /// The lines above the first Rule decide whether that divider shows, so moving a line across it
    /// changes when it appears.
    /// </summary>
    private Node MainBlock() =>
        Kit.Column(
                Kit.Text(out Text_DeleteValue, Theme.Small.In(Theme.Danger)),
                Kit.SmallButton("UI.ITEM_LIST.OPEN", ClickItemList).Hidden().Ref(out go_ItemListValue),
                Kit.Text(out Text_ExplainValue, Theme.Small),
                Kit.Text(out Text_OptionValue, Theme.Strong),
                Rule(out DefaultEmptyObject),
                Kit.Text(out Text_GradeValue, Theme.Small),
                Kit.Text(out Text_JopValue, Theme.Small),
                Kit.Text(out Text_TypeValue, Theme.Small),
                Kit.Text(out Text_EngraveValue, Theme.Small),
                Kit.Text(out Text_LevelLimitValue, Theme.Small),
                Kit.Text(out Text_DurabilityValue, Theme.Small),
                Kit.Text(out Text_WeightValue, Theme.Small),
                Kit.Text(out Text_ExchangeValue, Theme.Caption),
                Kit.Text(out Text_KeepValue, Theme.Caption),
                Kit.Text(out Text_SaleValue, Theme.Caption),
                Rule(out DogamEmptyObject),
                Kit.Text(out Text_DogamRewardValue, Theme.Body.In(Theme.Gain))
            )
            .Gap(Theme.Unit / 2);

    /// <summary>
    /// The padding belongs to the column that is handed out, so hiding the column removes the space
    /// around the divider too. It stays hidden until ShowDividers runs.
    /// </summary>
    private static Node Rule(out Node rule) => Kit.Column(Kit.Divider()).Pad(0, Theme.Unit).Hidden().Ref(out rule);

    /// <summary>
    /// The spread enumerates the Select at once, so SetTier runs for 1 to 9 and fills those entries
    /// of arr_Text_ItemSetValues during Build.
    /// </summary>
    private Node SetBlock() =>
        Kit.Column([
            Kit.Text("UI.ITEM_EXPLAIN.SET_PIECES", Theme.Subheading),
            Kit.Text(out Text_EquipValue),
            Kit.Text(out arr_Text_ItemSetValues[0], "UI.ITEM_EXPLAIN.SET_BONUSES", Theme.Subheading),
            .. Enumerable.Range(1, MostSetPieces).Select(SetTier),
        ]);

    /// <summary>
    /// Caption and value share a column so that SetupSetItemExplain can hide both through the
    /// parent of the value label.
    /// </summary>
    private Node SetTier(int pieces) =>
        Kit.Column(
                Kit.Literal(Localized("UI.ITEM_EXPLAIN.SET_TIER", pieces), Theme.Caption),
                Kit.Text(out arr_Text_ItemSetValues[pieces])
            )
            .Gap(0);

    /// <summary>
    /// The lambdas read UpgradeStepClicked at the time of the click, so the owner may set it after
    /// Build. While it is null, the buttons do nothing.
    /// </summary>
    private Node UpgradeBlock() =>
        Kit.Column(
                Kit.Text("UI.ITEM_EXPLAIN.UPGRADE_LEVEL", Theme.Subheading),
                Kit.Stepper(
                    out Text_UpgradeLevelValue,
                    () => UpgradeStepClicked?.Invoke(false),
                    () => UpgradeStepClicked?.Invoke(true)
                ),
                Kit.Text(out Text_UpgradeOptionValue, Theme.Strong)
            )
            .Gap(2 * Theme.Unit);
}

/*
 * Fills the health, mana and cash potion slots and answers taps on the first two. SetMainPotion
 * settles which item each slot stands for, writing the result back to Hub, and ends by drawing the
 * counts; SetMainPotionCnt can run alone when just the stacks have changed. A tap goes through
 * ClickPotionSlot, which either registers the potion on show in the detail window or opens the
 * quick settings, and redraws no slot itself. Potions builds the row and assigns bujeogTrailObj
 * and Button_QuickSetting, so it must run before SetBujeogAutoUseTrail.
 */
namespace Sorvan.Client;

// The potion slots beside the gauges.
public sealed partial class MainUIContainer
{
    private readonly PotionSlot _hpPotion = Create<PotionSlot>();
    private readonly PotionSlot _mpPotion = Create<PotionSlot>();
    private TrailHighlighting bujeogTrailObj = null!;

    public SlotCashPotion slotCashPotion { get; } = Create<SlotCashPotion>();
    public Node Button_QuickSetting { get; private set; } = null!;

    /// <summary>Shown by the item detail window while its potion can be put into that slot.</summary>
    public Node Image_Selected_TopHp => _hpPotion.Selection;

    /// <inheritdoc cref="Image_Selected_TopHp"/>
    public Node Image_Selected_TopMp => _mpPotion.Selection;
    public SlotFlash _Image_HPClickEff => _hpPotion.Flash;
    public SlotFlash _Image_MPClickEff => _mpPotion.Flash;

    public void SetMainPotion()
    {
        // The fallback is stored in Hub and not just drawn, so the counts below look for the same
        // item as the picture.
        Hub.mainHpIndex = KnownOr(Hub.mainHpIndex, MainItemIndex.LowestGrade_HP);
        Hub.mainMpIndex = KnownOr(Hub.mainMpIndex, MainItemIndex.LowestGrade_MP);
        Hub.cashPotionIndex = KnownOr(Hub.cashPotionIndex, MainItemIndex.CashPotion_HP);

        (_hpPotion.Icon.Sprite, _mpPotion.Icon.Sprite) = (SpriteOf(Hub.mainHpIndex), SpriteOf(Hub.mainMpIndex));
        Windows.Existing<QuickSettingUIContainer>()?.SetPortionCnt();
        Windows.SettingUIContainer?.AutoSettingContainer.SetPortionCnt();
        slotCashPotion.Icon.Sprite = SpriteOf(Hub.cashPotionIndex);

        SetMainPotionCnt();
        // ClickPotionSlot takes an open detail window as a choice of potion; once it is closed,
        // the next tap leads to the quick settings.
        Windows.IfOpen<ItemDetailUIContainer>()?.Close();

        // The fallback is not looked up in its turn, which is why SpriteOf still allows for a
        // missing row.
        static int KnownOr(int index, MainItemIndex fallback) =>
            Tables.Items.Find(index) is null ? (int)fallback : index;

        static Sprite? SpriteOf(int index) =>
            Tables.Items.Find(index) is { } row ? Windows.GetSprite(row.strItem_Sprite) : null;
    }

    public void SetMainPotionCnt()
    {
        _hpPotion.ShowCount(LastStackOf(Hub.mainHpIndex)?.qtx ?? 0);
        _mpPotion.ShowCount(LastStackOf(Hub.mainMpIndex)?.qtx ?? 0);
        slotCashPotion.ShowStack(LastStackOf(Hub.cashPotionIndex));

        // Stacks of one item are not added up: with stacks of 30 and 12 the slot shows 12 if that
        // one is enumerated last. Null means that none is held, which the first two slots turn
        // into 0.
        static ItemLiveData? LastStackOf(int index) =>
            Hub.inventoryItems.Values.LastOrDefault(item => item.index == index);
    }

    public void ClickTopHp() => ClickPotionSlot(_hpPotion, ItemDetailType.HpPotion);

    public void ClickTopMp() => ClickPotionSlot(_mpPotion, ItemDetailType.MpPotion);

    public void SetBujeogAutoUseTrail() => bujeogTrailObj.SetActive(Hub.myPC.CheckApplyBuJeog());

    /// <summary>Takes the potion whose details are open, or else opens the quick settings.</summary>
    private static void ClickPotionSlot(PotionSlot slot, ItemDetailType kind)
    {
        // At the QuickSettings step itself the tap is refused until the quest is in progress; at
        // later steps bProgress no longer matters.
        if (QuestStep < QuestSteps.QuickSettings || (QuestStep == QuestSteps.QuickSettings && !Hub.mainQuest.bProgress))
        {
            Toast("SYSTEM.CANT.OPEN");
            return;
        }

        if (
            slot.Selection.Active
            && Windows.IfOpen<ItemDetailUIContainer>() is { } detail
            && Hub.inventoryItems.TryGetValue(detail.ItemUnique, out var item)
        )
        {
            // A potion of the other kind is passed over without a message, and the return below
            // still keeps the settings closed. The item's index is sent, not its unique number, so
            // the slot stands for a kind of item and not for one stack.
            if (Tables.Items.Find(item.index)?.iItem_DetailType == kind)
                Network.MainPotionRegist(item.index);
            return;
        }

        OpenQuickSettings();
    }

    /// <summary>A tap on the potions that opens the settings answers either lesson on them.</summary>
    private static void OpenQuickSettings()
    {
        QuestSteps.AnswerTutorial(
            enum_TutorialProcess.ItemAutoUse1,
            QuestSteps.PotionLesson,
            QuestSteps.LaterPotionLesson
        );
        Windows.QuickSettingClick();
    }

    /// <summary>
    /// The gear is part of the potion shortcuts: the first lesson on potions lifts it without its click, and waits for
    /// a tap on the shortcuts to open the settings.
    /// </summary>
    private static void ClickQuickSetting()
    {
        QuestSteps.AnswerTutorial(enum_TutorialProcess.ItemAutoUse1, QuestSteps.PotionLesson);
        Windows.QuickSettingClick();
    }

    private Node Potions() =>
        Kit.Row(
                _hpPotion.Node.Named("HpPotion").OnClick(ClickTopHp),
                _mpPotion.Node.Named("MpPotion").OnClick(ClickTopMp),
                slotCashPotion.Node,
                Button_QuickSetting = Kit.IconButton("Icon_Gear", ClickQuickSetting)
                    .Named("QuickSettings")
                    .Tooltip("UI.MAIN.QUICK_SETTING")
                    .With(Kit.AutoUseTrail(out bujeogTrailObj, Theme.SmallControlHeight))
            )
            .In(HudRegion.Potions);
}

/*
 * Holds one pending purchase, the row and stage last passed to Open, and takes it as far as the
 * network request. Normally Open shows the dialog, Init fills it and the confirm button calls
 * ClickBuyLevelUp; with the skip box ticked, Open checks the currency itself and calls
 * ClickBuyLevelUp directly. The reply ends in ReceivePacket, which hides the dialog but keeps the
 * tick, while Close drops it.
 */
namespace Sorvan.Client;

/// <summary>Asks to buy a bounty's next step, with a box that buys at once next time.</summary>
public sealed class MonsterWantedLevelUpConfirmCon : View
{
    private static readonly Color redColor = new(0.9411f, 0.0117f, 0.0117f, 1);

    private Label _Text_Grade = null!;
    private Label _Text_Mydia = null!;
    private Label _Text_iMydia = null!;
    private Label _Text_Cost = null!;
    private Label _Text_iCost = null!;
    private Node Image_CheckMark = null!;
    private Image[] Image_Cost = [];

    public _TextData_MonsterDogamInfo? _dogamInfo { get; private set; }
    public int _iStage { get; private set; }
    /// <summary>
    /// Shown by Image_CheckMark, so whatever changes one has to change the other.
    /// </summary>
    public bool bSkip { get; private set; }
    public Button _Image_Confirm { get; private set; } = null!;

    /// <summary>
    /// The fields are written even when the dialog stays hidden, since ClickBuyLevelUp takes no
    /// arguments and reads them.
    /// </summary>
    public void Open(_TextData_MonsterDogamInfo dogamInfo, int iStage)
    {
        (_dogamInfo, _iStage) = (dogamInfo, iStage);
        if (!bSkip)
        {
            SetActive(true);
            Init();
            return;
        }

        // Stands in for the disabled confirm button, which cannot stop a purchase made without the
        // dialog.
        if (Held(dogamInfo.iMonDogam_LevelUpCostType) < dogamInfo.dic_LevelUpCost.GetValueOrDefault(iStage))
        {
            Toast("SYSTEM.EVENT.DRAW.NOT_ENOUGH");
            // Drops the tick after a shortage, so the following attempt shows cost and balance
            // again.
            bSkip = false;
            Image_CheckMark.Active = false;
            return;
        }
        ClickBuyLevelUp();
    }

    public void Init()
    {
        if (_dogamInfo is not { } row)
            return;

        // Compares with the number of costs, not of steps: with 3 costs, stage 2 reads 2 to 3, and
        // stage 3 takes the final text with 3 twice.
        _Text_Grade.Text =
            _iStage == row.dic_LevelUpCost.Count
                ? Localized("UI.MONSTER_DOGAM.CONFIRM.GRADE_CHAGE_FINAL")
                    .Replace("$!", $"{_iStage}")
                    .Replace("$@", $"{_iStage}")
                : Localized("UI.MONSTER_DOGAM.CONFIRM.GRADE_CHAGE")
                    .Replace("$!", $"{_iStage}")
                    .Replace("$@", $"{_iStage + 1}");

        var type = row.iMonDogam_LevelUpCostType;
        var held = Held(type);
        foreach (var icon in Image_Cost)
        {
            // A type without an icon leaves the sprites as they were.
            if (BountyTexts.CostIcon(type) is { } sprite)
                icon.Sprite = Assets.Sprite(sprite);
        }
        _Text_iMydia.Text = type == 0 ? Hub.GetMyMoney() : held.Grouped();
        _Text_Mydia.Text = type switch
        {
            0 => Localized("UI.CONFIRM2.CASH_SHOP.MYYEOPJEON"),
            1 => Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            _ => _Text_Mydia.Text,
        };

        // A stage that has no cost in the table reads as 0 and is displayed as such.
        var cost = row.dic_LevelUpCost.GetValueOrDefault(_iStage);
        var short_ = held < cost;
        _Text_iMydia.Color = short_ ? redColor : Color.White;
        // Must also be able to enable the button again, as the same dialog serves later, cheaper
        // steps.
        _Image_Confirm.Interactable = !short_;
        _Text_iCost.Text = cost.Grouped();
        _Text_Cost.Text = Localized("UI.SEASONPASS.CONFIRM.COST");
    }

    /// <summary>A step whose kills are already met is claimed, not bought.</summary>
    public void ClickBuyLevelUp()
    {
        if (_dogamInfo is not { } row)
            return;

        // Reads kills through the reward panel's bounty, which has to match _dogamInfo for the
        // test below to hold. Each missing link in the chain ends in 0.
        var shown = Windows.MonsterDogamUIContainer?.WantedMonsterContainer.MonsterDogamRewardContainer.MonDogamInfo;
        var kills = shown is null
            ? 0
            : Windows.MonsterDogamUIContainer?.dic_Collection.GetValueOrDefault(shown.iMonDogam_Index)?.i32HuntValue
                ?? 0;
        // Stops only when kills equal the step's target, for example 30 of 30. With no such step
        // the right side is null and the purchase goes on.
        if (kills == row.dic_StepInfo.GetValueOrDefault(_iStage)?.iMonsterCount)
        {
            Toast("SYSTEM.MESSAGE.CAN_GET_REWARD");
            Close();
            return;
        }
        // Sends the stage from Open unchanged and alters no local state; the entry changes only
        // when a reply is processed.
        Network.SendMonsterDogamBuyLevel(row.iMonDogam_LevelUpCostType, _iStage, row.iMonDogam_Index);
    }

    public void ClickSkip()
    {
        bSkip = !bSkip;
        Image_CheckMark.Active = bSkip;
    }

    public void Clear()
    {
        bSkip = false;
        Image_CheckMark.Active = false;
    }

    /// <summary>
    /// Used by each way of dismissing the dialog, so a cancelled purchase also cancels buying
    /// without asking.
    /// </summary>
    public void Close()
    {
        Clear();
        SetActive(false);
    }

    public void ReceivePacket() => SetActive(false);

    /// <summary>
    /// Zero for other types means that Init shows any positive cost as unaffordable.
    /// </summary>
    private static long Held(int costType) =>
        costType switch
        {
            0 => Hub.money,
            1 => Hub.rubies,
            _ => 0,
        };

    /// <summary>
    /// Gathers both icons into Image_Cost so that Init can set them in one loop; until this has
    /// run, the labels are null.
    /// </summary>
    protected override Node Build()
    {
        var node = Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.MONSTER_WANTED.BUY_TITLE", Close),
                        Kit.Text(out _Text_Grade, Theme.Body).Centered(),
                        Kit.Row(
                            Kit.Text(out _Text_Mydia, Theme.Quiet).OneLine().Grow(),
                            Kit.Icon(out var heldIcon, 32),
                            Kit.Text(out _Text_iMydia, Theme.Strong).OneLine()
                        ),
                        Kit.Row(
                            Kit.Text(out _Text_Cost, Theme.Quiet).OneLine().Grow(),
                            Kit.Icon(out var costIcon, 32),
                            Kit.Text(out _Text_iCost, Theme.Strong).OneLine()
                        ),
                        Kit.Row(
                                Kit.Stack(
                                        Kit.Icon("Icon_Check", 32).Tinted(Theme.Gold).Hidden().Ref(out Image_CheckMark)
                                    )
                                    .Backed("Field")
                                    .Size(Theme.IconSize + Theme.Unit),
                                Kit.Text("UI.ALERT.REGISTER.SKIP", Theme.Body).OneLine()
                            )
                            .Named("SkipBuyQuestion")
                            .Solid()
                            .OnClick(ClickSkip),
                        Kit.Actions(
                            Kit.Button("UI.CONFIRM.CANCEL", Close),
                            Kit.Button(out var confirm, "UI.MONSTER_WANTED.BUY", ClickBuyLevelUp, ButtonKind.Primary)
                                .Named("ConfirmBuyStep")
                                .Also(_ => _Image_Confirm = confirm)
                        )
                    )
                    .Width(720)
                    .Also(_ => Image_Cost = [heldIcon, costIcon]),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);
        return node;
    }
}

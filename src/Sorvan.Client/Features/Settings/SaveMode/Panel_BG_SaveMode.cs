namespace Sorvan.Client;

/// <summary>The dark screen shown in place of the field to save power. It tallies what the hunt brings in meanwhile.</summary>
public sealed partial class Panel_BG_SaveMode : View, IExplainsItems
{
    private readonly List<PickedUp> _pickedUp = [];

    /// <summary>The experience at the last gain that was counted.</summary>
    private long longAcquireExp;

    /// <summary>How much of the level was done when last seen.</summary>
    private double dPrevExpPer;

    /// <summary>What has been gained, as a sum of fractions of levels.</summary>
    private double dCurExpPer;
    private long iOldCoin;

    public void SaveModeStart()
    {
        if (Tables.Define.Find("SaveMode_BgName") is { } picture)
            (Image_BG.Sprite, Image_BG.Color) = (Windows.GetSprite(picture, AtlasType.PictureUIAtlas), Dimmed);

        _pickedUp.Clear();
        _items.Show(_pickedUp);
        StartClocks();
        SetMapName();
        SetInvenWeight();

        (longAcquireExp, dPrevExpPer, dCurExpPer) = (Hub.expPoint, (float)MainUIContainer.ExperienceRatio, 0);
        iOldCoin = Hub.money;
        ShowExperience();
        ShowCoins(0);
        _death.Active = false;
        if (Hub.myPC.deadOrAlive == DeadOrAlive.DEAD)
            SetDeath();
    }

    public void SetMapName()
    {
        if (!IsShown || Hub.CurrentArea is not { } area)
            return;

        var kind = area.PVP switch
        {
            enum_PVP.HELLPVP => Localized("UI.BG_SAVEMODE.AREA.HELLPVP"),
            enum_PVP.PVP => Localized("UI.BG_SAVEMODE.AREA.PVP"),
            enum_PVP.NonePVP => Localized("UI.BG_SAVEMODE.AREA.NONPVP"),
            _ => "",
        };
        Text_MapName.Text = $"{Localized("UI.BG_SAVEMODE.MAP_NAME").Replace("$", area.GetMapName())} {kind}";
    }

    public void SetInvenWeight() => Windows.MainUIContainer.DrawBagLoad(Text_Inven, Inven_Fill);

    /// <summary>Counts a pick-up. Each piece of equipment gets a cell of its own.</summary>
    public void GetItem(int index)
    {
        if (Tables.Items.Find(index) is not { } row)
            return;

        var place = row.IsEquipment ? -1 : _pickedUp.FindIndex(item => item.Index == index);
        if (place < 0)
            _pickedUp.Add(new PickedUp(index, row.IsEquipment ? 0 : 1));
        else
            _pickedUp[place] = new PickedUp(index, _pickedUp[place].Times + 1);
        _items.Refresh(_pickedUp);
    }

    /// <param name="fraction">How much of the present level is done.</param>
    public void SetTextExp(double fraction)
    {
        if (!IsShown)
            return;

        if (Hub.expPoint != longAcquireExp && fraction > dPrevExpPer)
        {
            dCurExpPer += fraction - dPrevExpPer;
            longAcquireExp = Hub.expPoint;
            ShowExperience();
        }
        dPrevExpPer = fraction;
    }

    /// <summary>Counts the rest of the old level. The new one counts from nothing.</summary>
    public void SetLevelUpTextExup()
    {
        if (!IsShown)
            return;

        dCurExpPer += 1 - dPrevExpPer;
        (longAcquireExp, dPrevExpPer) = (0, 0);
        ShowExperience();
    }

    public void SetCoin()
    {
        if (IsShown && Hub.money > iOldCoin)
            ShowCoins(Hub.money - iOldCoin);
    }

    public void SetDeath()
    {
        if (IsShown)
            (_death.Active, Text_Death_Time.Text) = (
                true,
                string.Format(Localized("UI.BG_SAVEMODE.DEATH_TIME"), Hub.GetDateTime_ByKor())
            );
    }

    public void ClickItemIcon(ItemIcon icon) => ItemIconSimpleExplain.ClickItemIcon(icon);

    public void SimpleExplainOff() => ItemIconSimpleExplain.SimpleExplainOff();

    protected override void OnHidden() => _chatUICon?.SetActive(false);

    private static string Captioned(string key, string value) => $"{Localized(key)} : {value}";

    /// <summary>The play screen's chat window is not drawn meanwhile, so this screen has one of its own.</summary>
    private void ClickChatButton()
    {
        _chatUICon ??= Create<ChattingUIContainer>(Node, active: false);
        _chatUICon.SetActive(true);
        _chatUICon.ChatOpen();
    }

    private void ShowExperience() =>
        Text_AcquireExp.Text = Captioned("UI.PANEL_BG.EXP_ACQUIRE", dCurExpPer.AsPercent("P6"));

    private void ShowCoins(long gained) =>
        Text_AcquireCoin.Text = Captioned("UI.PANEL_BG.COIN_ACQUIRE", gained.Grouped());

    private sealed record PickedUp(int Index, int Times);
}

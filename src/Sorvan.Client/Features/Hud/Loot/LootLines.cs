namespace Sorvan.Client;

/// <summary>An icon, a gain and perhaps a running sum, which fade away together.</summary>
public abstract class LootLine : View
{
    private const float fWaitTime = 3;
    private const float Height = 36;

    private readonly Group _CanvasGroup = new();
    private Image _icon = null!;
    private Label _gain = null!;
    private Label _sum = null!;
    private float fTimer;

    /// <summary>Shows the line and starts its fade afresh.</summary>
    protected void Open(Sprite? icon, string gain, string sum = "", Color? sumColor = null)
    {
        (_icon.Sprite, _gain.Text, _sum.Text, _sum.Color) = (icon, gain, sum, sumColor ?? Theme.Parchment);
        (fTimer, _CanvasGroup.Opacity) = (0, 1);
        SetActive(true);
    }

    protected virtual void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Row(
                Kit.Plate(
                        Kit.Icon(out _icon, Height - 8),
                        Kit.Text(out _gain, Theme.SmallOverlay.In(Theme.Gold)).OneLine(),
                        Kit.Text(out _sum, Theme.SmallOverlay).OneLine()
                    )
                    .Pad(Theme.Unit, 0)
                    .Height(Height)
            )
            .With(_CanvasGroup);

    protected override void OnFrame()
    {
        fTimer += Time.Delta;
        if (fTimer >= fWaitTime)
            Close();
        else
            _CanvasGroup.Opacity = 1 - fTimer / fWaitTime;
    }
}

/// <summary>Experience, as a share of the level's bar.</summary>
public sealed class ListItem_LootEXP : LootLine
{
    private double dExpPer;

    public void SetData(double dCurExpPercent)
    {
        dExpPer += dCurExpPercent;
        var (icon, color) =
            Hub.myPC.level > (int)DEFINE_LEVEL_UNIT.Rebirth_1
                ? ("Icon_ExpRestore_Rebirth", DEFINE.RebirthEXPColor)
                : ("Icon_ExpRestore", DEFINE.DefaultEXPColor);
        Open(Assets.Sprite(icon), $"+{dCurExpPercent.AsPercent("P6")}", $"(+{dExpPer.AsPercent("P6")})", color);
    }

    protected override void Close()
    {
        dExpPer = 0;
        base.Close();
    }
}

/// <summary>Coins.</summary>
public sealed class ListItem_LootYeopjeon : LootLine
{
    private long i64Yeopjeon;

    public void SetData(long iYeopjeon)
    {
        i64Yeopjeon += iYeopjeon;
        Open(Assets.Sprite("Goods_00"), $"+{iYeopjeon.Grouped()}", $"(+{i64Yeopjeon.Grouped()})");
    }

    protected override void Close()
    {
        i64Yeopjeon = 0;
        base.Close();
    }
}

/// <summary>An item that has been picked up.</summary>
public sealed class ListItem_LootItem : LootLine
{
    public void SetData(_TextData_ItemInfo item) => Open(Windows.GetSprite(item.strItem_Sprite), item.strItem_Name);
}

/*
 * Build lays out the battery-save screen from Clock, Tallies, DeathNotice and Loot. Their out
 * parameters and Ref calls fill the fields here, through which the rest of the class writes its
 * texts, so those fields hold null until Build has run. Later code changes texts, colours and
 * visibility but leaves this tree as it is.
 */
namespace Sorvan.Client;

public sealed partial class Panel_BG_SaveMode
{
    private const float ColumnWidth = 640;
    private const float Margin = 120;
    private const int ItemColumns = 5;

    /// <summary>
    /// A grey at 36% of the way from black to white. SaveModeStart sets it together with the
    /// picture; if the table names no picture, the black set in Build stays.
    /// </summary>
    private static readonly Color Dimmed = Color.Lerp(Color.Black, Color.White, 0.36f);

    private Image Image_BG = null!;
    private Label Text_MapName = null!;
    private Label Text_Date = null!;
    private Label Text_Date_Time = null!;
    private Label Text_ProgressTime = null!;
    private Label Text_AcquireExp = null!;
    private Label Text_AcquireCoin = null!;
    private Label Text_Inven = null!;
    private Image Inven_Fill = null!;
    private Node RemainTimer = null!;
    private Label Text_RemainT = null!;
    private Node _death = null!;
    private Label Text_Death_Time = null!;
    private RecyclingList<ListItem_SaveModeItem, PickedUp> _items = null!;
    private ItemIconSimpleExplain ItemIconSimpleExplain = null!;
    /// <summary>
    /// Stays null until the chat button is first pressed, so OnHidden has to allow for null.
    /// </summary>
    private ChattingUIContainer? _chatUICon;

    protected override Node Build()
    {
        // Only this canvas is drawn meanwhile. The picture is on its own node, so that the HUD's bars lie over it.
        Node.Layer = SceneProcess.UI_SaveMode;
        // One above Cover, so that this canvas sorts over what is ordered at that layer.
        Node.Stretch().With(new Canvas { Order = (int)UILayer.Cover + 1 });
        Image_BG = Node.Add(new Image { Sprite = Sprite.White, Color = Color.Black });
        return Kit.Layer(
                Kit.Column(Clock(), Tallies(), DeathNotice())
                    .Gap(3 * Theme.Unit)
                    .Width(ColumnWidth)
                    .At(Align.TopLeft, Margin, -Margin),
                Loot().Size(ColumnWidth, ColumnWidth).At(Align.TopRight, -Margin, -Margin - 4 * Theme.Unit),
                Kit.Row(
                        Kit.Button("UI.BG_SAVEMODE.CHAT", ClickChatButton),
                        Kit.Button("UI.BG_SAVEMODE.WAKE", () => Windows.SetSaveMode(false), ButtonKind.Primary)
                            .Width(ColumnWidth / 1.5f)
                    )
                    .Gap(2 * Theme.Unit)
                    .At(Align.Bottom, 0, Margin),
                Kit.View(out ItemIconSimpleExplain)
            )
            .Solid();
    }

    /// <summary>
    /// The icon and the remaining time share one row, held as RemainTimer, so that SetChangedMap
    /// shows or hides both at once.
    /// </summary>
    private Node Clock() =>
        Kit.Column(
            Kit.Text(out Text_Date_Time, Theme.Giant).OneLine(),
            Kit.Text(out Text_Date, Theme.Quiet).OneLine(),
            Kit.Text(out Text_MapName, Theme.Heading).OneLine(),
            Kit.Row(Kit.Icon("Icon_Clock"), Kit.Text(out Text_RemainT, Theme.Strong).OneLine()).Ref(out RemainTimer)
        );

    private Node Tallies() =>
        Kit.Well(
                Kit.Text(out Text_ProgressTime).OneLine(),
                Kit.Text(out Text_AcquireExp).OneLine(),
                Kit.Text(out Text_AcquireCoin).OneLine(),
                Kit.Property("UI.BG_SAVEMODE.BAG", out Text_Inven),
                Kit.Gauge(out Inven_Fill, Theme.Jade, height: 16)
            )
            .Gap(2 * Theme.Unit);

    /// <summary>
    /// _death holds the whole well, caption and time together. SaveModeStart hides it, and SetDeath
    /// fills in the time and shows it.
    /// </summary>
    private Node DeathNotice() =>
        Kit.Well(
                Kit.Text("UI.BG_SAVEMODE.DEAD", Theme.Heading.In(Theme.Danger)).OneLine(),
                Kit.Text(out Text_Death_Time).OneLine()
            )
            .Ref(out _death);

    /// <summary>
    /// Cells are recycled, so each is drawn from its record alone and cleared when done with.
    /// Equipment comes with Times at 0, other items with a count from 1 up.
    /// </summary>
    private Node Loot() =>
        Kit.Column(
            Kit.Section("UI.BG_SAVEMODE.ITEMS"),
            Kit.Tiles(out _items, ItemColumns, (cell, item) => cell.Show(item.Index, item.Times), cell => cell.Clear())
                .Grow()
        );
}

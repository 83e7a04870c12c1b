/*
 * Lays out the character screen: the server's slots on the right with the start button, the delete
 * button at the bottom left and a notice about a pending deletion. Build leaves the tabs and the
 * scroll list empty; SetCombineServer and SetListItem fill them when the screen opens.
 * SetSelectChar then adjusts the buttons and the notice to the selected character.
 */
namespace Sorvan.Client;

public sealed partial class SelectCharManager
{
    public CharCreateLimitInfo CharCreateLimitInfo = null!;

    private Label _textServerTitle = null!;
    private TabBar _serverTabs = null!;
    private ScrollView ScrollRect_SelectChar = null!;
    private Button Button_Type1_Connect = null!;
    /// <summary>
    /// Hidden on an event server and for a character whose deletion is final. Its label,
    /// Text_Delete, switches between deleting and cancelling.
    /// </summary>
    private Node Button_Delete = null!;
    private Label Text_Delete = null!;
    /// <summary>
    /// Visible only for a character with a requested deletion. It uses FigureX, the same offset
    /// that SetSelectChar gives the figure.
    /// </summary>
    private Node DeleteCharInfoCon = null!;
    private Label Text_DeleteInfo = null!;

    /// <summary>A screen's name in the top left corner, with the way back, which the back key takes too.</summary>
    public static Node Heading(string key, Action onBack) =>
        Kit.Row(
                Kit.IconButton("Icon_Back", onBack, Theme.ControlHeight),
                Kit.Plate(Kit.Text(key, Theme.Heading).OneLine()).Pad(3 * Theme.Unit, Theme.Unit)
            )
            .At(Align.TopLeft, 16, -12)
            .ClosesOnBack(BackFloor.Window, onBack);

    protected override Node Build() =>
        Kit.Layer(
            Heading("UI.SELECT_CHAR.TITLE", GoBackServerSelect),
            Kit.View(out CharCreateLimitInfo).At(Align.TopRight, -16, -24),
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out _textServerTitle, Theme.Heading), onClose: null),
                    Kit.Tabs(out _serverTabs),
                    Kit.Scroll(out ScrollRect_SelectChar).Grow(),
                    Kit.Button(out Button_Type1_Connect, "UI.SELECT_CHAR.START", GameStart, ButtonKind.Primary)
                        .Height(88)
                )
                .Docked(Align.Right),
            Kit.Button(
                    CharDelete,
                    ButtonKind.Plain,
                    Kit.Icon("Icon_Trash", 32),
                    Kit.Text(out Text_Delete, Theme.Strong).OneLine()
                )
                .At(Align.BottomLeft, 16, 16)
                .Ref(out Button_Delete),
            Kit.Bubble(Kit.Text(out Text_DeleteInfo, Theme.Strong.In(Theme.Danger)).OneLine())
                .At(Align.Bottom, FigureX, 24)
                .Ref(out DeleteCharInfoCon)
        );
}

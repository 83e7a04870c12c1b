/*
 * Builds the notice page's controls and binds them to the fields that the page's other methods
 * write to. Build puts a title bar and tabs above two nodes, the reader and the form, and Show
 * activates one of them at a time. Buttons and tabs either act directly or post a message to
 * Bridge, and the answers arrive in OnFunctionCalled. The list fills its rows through DrawRow,
 * which hands each ArticleRow its article and click handler.
 */
namespace Sorvan.Client;

public sealed partial class NoticeBoard
{
    private const float ListWidth = 560;
    private const int SubjectLimit = 60;
    private const int MessageLimit = 2000;

    private TabBar _tabs = null!;
    private Node _reader = null!;
    private RecyclingList<ArticleRow, Article> _articles = null!;
    /// <summary>
    /// The article in the right-hand pane, which DrawRow looks for to mark its row. It is null
    /// until the first Read.
    /// </summary>
    private Article? _open;
    private Label _title = null!;
    private Label _date = null!;
    private Label _body = null!;
    private ScrollView _bodyScroll = null!;

    private Node _form = null!;
    private InputField _subject = null!;
    private InputField _message = null!;
    private Label _attachments = null!;
    private Button _send = null!;

    protected override Node Build()
    {
        // The tabs must stand in the order of the Page enum, because Show selects a tab by the
        // enum's number. The out fields are assigned while these arguments are evaluated, so the
        // lines below can already use them.
        var window = Kit.Window(
            Kit.TitleBar(
                "UI.BOARD.TITLE",
                () => Bridge.PostMessage("close"),
                Kit.Button("UI.BOARD.BROWSER", () => SystemBrowser.Open(Bridge.Url))
            ),
            Kit.Tabs(
                out _tabs,
                ("UI.BOARD.NOTICES", () => Load(Bridge.Url)),
                ("UI.BOARD.WRITE", () => Show(Page.Write)),
                ("UI.BOARD.INQUIRIES", () => Bridge.PostMessage("loadinfo"))
            ),
            Reader().Grow().Ref(out _reader),
            Form().Grow().Ref(out _form)
        );

        // What players and servers have written is shown as it stands.
        _title.Rich = _body.Rich = _attachments.Rich = false;
        _message.MultiLine = true;
        ShowAttachments([]);
        return window.Stretch();
    }

    /// <summary>
    /// The list takes a fixed width at the left. The article pane fills the rest, its left edge
    /// inset by that width plus two units, which leaves the gap between them.
    /// </summary>
    private Node Reader() =>
        Kit.Layer(
                Kit.Well(Kit.List(out _articles, DrawRow, emptyKey: "UI.BOARD.EMPTY").Grow())
                    .Along(Align.Left, ListWidth),
                Kit.Well(
                        Kit.Text(out _title, Theme.Heading),
                        Kit.Text(out _date, Theme.Caption),
                        Kit.Divider(),
                        Kit.Scroll(out _bodyScroll, Kit.Text(out _body)).Grow()
                    )
                    .Pad(4 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch(new Edges(ListWidth + 2 * Theme.Unit, 0, 0, 0))
            )
            .Also(it => it.IgnoresLayout = false);

    private Node Form() =>
        Kit.Column(
                Kit.Field(out _subject, "UI.BOARD.SUBJECT", SubjectLimit),
                Kit.Field(out _message, "UI.BOARD.MESSAGE", MessageLimit).Grow(),
                Kit.Row(
                        Kit.Button("UI.BOARD.ATTACH", () => Bridge.PostMessage("selectimg")),
                        Kit.Text(out _attachments, Theme.Quiet).Grow(),
                        Kit.Button(out _send, "UI.BOARD.SEND", Submit, ButtonKind.Primary).Width(280)
                    )
                    .Gap(2 * Theme.Unit)
            )
            .Gap(2 * Theme.Unit);

    /// <summary>
    /// Compares by reference because Article is a record: with ==, two articles with equal text
    /// would both be marked as open.
    /// </summary>
    private void DrawRow(ArticleRow row, Article article) =>
        row.Show(article, ReferenceEquals(article, _open), () => Read(article));

    private sealed class ArticleRow : View
    {
        private Label _title = null!;
        private Label _date = null!;
        private Node _selection = null!;

        /// <summary>
        /// A row serves one article after another, so everything that depends on the article is set
        /// here. Assigning Clicked replaces the previous article's handler instead of adding to it.
        /// </summary>
        public void Show(Article article, bool isOpen, Action onClick)
        {
            (_title.Rich, _title.Text, _date.Text) = (false, article.Title, article.Date);
            (_selection.Active, Content.Get<Button>().Clicked) = (isOpen, onClick);
        }

        /// <summary>
        /// The empty click handler only holds the place until Show assigns the real one.
        /// </summary>
        protected override Node Build() =>
            Kit.Card(
                    Kit.Text(out _title, Theme.Strong).Grow(),
                    Kit.Text(out _date, Theme.Caption).OneLine(),
                    Kit.Selection(out _selection)
                )
                .Gap(0)
                .Height(120)
                .OnClick(() => { });
    }
}

/*
 * Shows one folder at a time and gathers picked paths until the player confirms or cancels. Enter
 * changes the folder and fills the list, Click enters a folder or toggles a picture, and OnDropped
 * adds a dropped file and moves to its folder. Each of them ends in ShowPicked, which refreshes
 * the count and the ticks. Picks survive a change of folder. The buttons and the back key leave
 * through Answer, which removes the picker and calls the callback.
 */
namespace Sorvan.Client;

/// <summary>Lets the player walk through folders and tick pictures, or drop them on the window.</summary>
public sealed class PicturePicker : View
{
    /// <summary>
    /// Enter stores the current folder's full path under this key, and OnShown tries it first at
    /// the next opening.
    /// </summary>
    public const string FolderKey = "PictureFolder";

    /// <summary>
    /// Paths in the order of picking; one is added only if that exact string is absent. No limit
    /// applies here, as PagePost keeps just the first MAX_SELECT_IMAGE of them.
    /// </summary>
    private readonly List<string> _picked = [];

    /// <summary>
    /// Open assigns this after Create returns, so nothing that runs during creation may call it.
    /// </summary>
    private Action<IReadOnlyList<string>> _answered = null!;
    private DirectoryInfo _folder = null!;
    private Label _folderName = null!;
    private Label _count = null!;
    private RecyclingList<EntryRow, FileSystemInfo> _entries = null!;

    /// <param name="answered">Gets the full paths in the order in which they were picked; none after a cancel.</param>
    public static void Open(Node over, Action<IReadOnlyList<string>> answered) =>
        Create<PicturePicker>(over)._answered = answered;

    /// <summary>
    /// At the top of a drive Parent is null, so the up button enters the same folder again.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        "UI.PICKER.TITLE",
                        Cancel,
                        Kit.Row(
                                Kit.IconButton("Icon_Up", () => Enter(_folder.Parent ?? _folder)),
                                Kit.Text(out _folderName, Theme.Strong).OneLine().Grow()
                            )
                            .Gap(2 * Theme.Unit),
                        Kit.Well(Kit.List(out _entries, DrawRow, emptyKey: "UI.PICKER.EMPTY").Grow()).Grow(),
                        Kit.Text(out _count, Theme.Caption),
                        Kit.Actions(
                            Kit.Button("UI.CONFIRM.CANCEL", Cancel),
                            Kit.Button("UI.PICKER.DONE", () => Answer(_picked), ButtonKind.Primary)
                        )
                    )
                    .Size(1040, 840)
            )
            .ClosesOnBack(close: Cancel);

    protected override void OnShown()
    {
        FileDrop.Current.Dropped += OnDropped;
        // The first folder that exists wins. An empty or vanished stored path fails
        // Directory.Exists and falls through to the pictures folder, then the profile, then the
        // current directory.
        string[] places =
        [
            Preferences.GetString(FolderKey),
            Environment.GetFolderPath(Environment.SpecialFolder.MyPictures),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.CurrentDirectory,
        ];
        Enter(new DirectoryInfo(places.First(Directory.Exists)));
    }

    /// <summary>
    /// Undoes the subscription made in OnShown, so a hidden picker takes no drops and is not kept
    /// alive by the event.
    /// </summary>
    protected override void OnHidden() => FileDrop.Current.Dropped -= OnDropped;

    /// <summary>
    /// Folders come first because false sorts before true, then names regardless of case. A missing
    /// folder gives an empty list instead of an exception. Entries without access are skipped, and
    /// so are hidden and system ones, by the default of EnumerationOptions.
    /// </summary>
    private static IEnumerable<FileSystemInfo> EntriesOf(DirectoryInfo folder) =>
        (
            folder.Exists
                ? folder.EnumerateFileSystemInfos("*", new EnumerationOptions { IgnoreInaccessible = true })
                : []
        )
            .Where(entry => entry is DirectoryInfo || Photo.IsPictureFile(entry.Name))
            .OrderBy(entry => entry is FileInfo)
            .ThenBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase);

    private void Enter(DirectoryInfo folder)
    {
        (_folder, _folderName.Rich, _folderName.Text) = (folder, false, folder.Name);
        Preferences.SetString(FolderKey, folder.FullName);
        _entries.Show(EntriesOf(folder));
        ShowPicked();
    }

    private void OnDropped(string path)
    {
        // A path that is already picked is ignored, so dropping a file twice does not untick it as
        // a second click would.
        if (!Photo.IsPictureFile(path) || _picked.Contains(path))
            return;
        _picked.Add(path);
        // Moves to the file's folder so that its tick can be seen. Enter also refreshes the count.
        Enter(new FileInfo(path).Directory!);
    }

    /// <summary>
    /// Remove returns false for a path that was not picked, so one click adds it and the next takes
    /// it out. Picking again puts it last: A, B, then A twice gives B, A.
    /// </summary>
    private void Click(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo folder)
            Enter(folder);
        else if (!_picked.Remove(entry.FullName))
            _picked.Add(entry.FullName);
        ShowPicked();
    }

    private void ShowPicked()
    {
        _count.Text = Localized("UI.PICKER.COUNT", _picked.Count, PagePost.MAX_SELECT_IMAGE);
        _entries.SetData();
    }

    private void DrawRow(EntryRow row, FileSystemInfo entry) =>
        row.Show(entry, _picked.Contains(entry.FullName), () => Click(entry));

    private void Cancel() => Answer([]);

    /// <summary>
    /// The callback runs after the picker's node is told to go, and it gets the passed list itself,
    /// not a copy.
    /// </summary>
    private void Answer(IReadOnlyList<string> paths)
    {
        Node.Destroy();
        _answered(paths);
    }

    private sealed class EntryRow : View
    {
        private Image _icon = null!;
        private Label _name = null!;
        private Node _tick = null!;

        /// <summary>
        /// Rich is off so that characters in a file name that look like markup are shown as they
        /// are.
        /// </summary>
        public void Show(FileSystemInfo entry, bool isPicked, Action onClick)
        {
            _icon.Sprite = Assets.Sprite(entry is DirectoryInfo ? "Picker_Folder" : "Picker_Picture");
            (_name.Rich, _name.Text) = (false, entry.Name);
            (_tick.Active, Content.Get<Button>().Clicked) = (isPicked, onClick);
        }

        protected override Node Build() =>
            Kit.ListRow(
                    Kit.Icon(out _icon, 48),
                    Kit.Text(out _name).OneLine().Grow(),
                    Kit.Icon("Icon_Check").Tinted(Theme.Gain).Ref(out _tick)
                )
                .Height(72)
                .OnClick(() => { });
    }
}

namespace Sorvan.Client;

/// <summary>The numbers of the entry just made.</summary>
public sealed class LottoSelectViewCon : UIContainer
{
    public List<ListItem_Event_NumberView>? List_NumberView { get; private set; }
    public bool IsFirstSetting { get; private set; }

    private Node SelectNumberCon { get; set; } = null!;

    public void SelectViewSetting(IReadOnlyList<int> numbers)
    {
        EnsureBuilt();
        if (!IsFirstSetting)
        {
            List_NumberView = [.. SelectNumberCon.Children.Select(child => child.Get<ListItem_Event_NumberView>())];
            IsFirstSetting = true;
        }
        for (var i = 0; i < List_NumberView!.Count; i++)
            List_NumberView[i].NummberSetting(numbers.ElementAtOrDefault(i), bHideCheck: true);
        Open();
    }

    /// <summary>It only tells; the back key and Enter both put it away, as they do a dialog's confirm.</summary>
    protected override Node Build()
    {
        Node.AsksLikeADialog(Close, Close);
        return Kit.Dialog(
            "UI.EVENT.LOTTO.ENTERED",
            Close,
            ListItem_Event_NumberView.Row().Centered().Ref(out var numbers).Also(_ => SelectNumberCon = numbers),
            Kit.Actions(Kit.Button("UI.CONFIRM.CHECK", Close, ButtonKind.Primary))
        );
    }
}

/*
 * Shows the picture whose table row matches the index given to Open, and closes itself when there
 * is no such row.
 */
namespace Sorvan.Client;

/// <summary>A notice page of the event window: one picture from the notice table.</summary>
public sealed partial class EventInfoCon : View
{
    private Image _Image_BG = null!;

    public void Open(uint iEventInfoIndex)
    {
        // Activation comes before the lookup; the other way round, it would reopen a page that
        // SetImage had just closed.
        SetActive(true);
        SetImage(iEventInfoIndex);
    }

    public void Close() => SetActive(false);

    private void SetImage(uint iEventInfoIndex)
    {
        if (
            Tables.Get<TextData_EventInfo>().m_dicTextData_EventInfo.GetValueOrDefault((int)iEventInfoIndex)
            is not { } row
        )
        {
            Close();
            return;
        }

        _Image_BG.Sprite = Windows.GetSprite(row.strImage, AtlasType.PictureUIAtlas);
    }

    protected override Node Build() => Kit.Picture(out _Image_BG).Stretch();
}

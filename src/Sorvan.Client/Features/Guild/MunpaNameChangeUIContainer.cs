/*
 * Takes a new guild name, checks it locally and sends it to the server. Open clears the field and
 * shows the price against the guild's coin. ConfirmButtonClick either reports the first reason for
 * refusal or stores the name and sends it; it changes no name itself and leaves the window open.
 */
namespace Sorvan.Client;

/// <summary>Renames the player's guild for guild coin; the server's answer brings the new name.</summary>
public sealed class MunpaNameChangeUIContainer : View
{
    /// <summary>
    /// Unsigned like Hub.munpa_Coin, so the two compare without a cast.
    /// </summary>
    public const ulong _ui64Price = 50_000_000;

    private InputField NameField = null!;
    private Label PriceText = null!;

    /// <summary>The name last sent.</summary>
    public string _ChangeName { get; private set; } = "";

    public void Open()
    {
        SetActive(true);
        NameField.SetSilently("");
        PriceText.Text = _ui64Price.AsPrice((long)Hub.munpa_Coin);
    }

    public void ConfirmButtonClick()
    {
        var name = NameField.Text.Trim();
        // The tests run in order and the first that applies is the one told. Length is measured
        // after trimming, so " A " counts as 1 character and is refused, while 2 are enough.
        var refusal =
            name.Length < 2 ? "SYSTEM.MUNPA_NAME.MORE_WORDS"
            : name == Hub.myPC.munpaInfo.MunpaName ? "SYSTEM.MUNPA_NAME.SAME_CUR_NAME"
            : Hub.CheckProhibitWords(name) ? "SYSTEM.MESSAGE.FORBIDDEN_WORD"
            : Hub.munpa_Coin < _ui64Price ? "UI.CONFIRM.MUNPA.NOT_ENOUGH_YEOPJEON"
            : null;
        if (refusal is not null)
        {
            Tell(Localized(refusal));
            return;
        }
        // Stored before sending, so the name is already in place when the answer arrives.
        _ChangeName = name;
        Network.SendMunpaNameChange(name);
    }

    public void CloseButtonClick() => Close();

    public void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.MUNPA.NAME_CHANGE", Close),
                    Kit.Text("UI.MUNPA.NAME_CHANGE.EXPLAIN", Theme.Quiet).Centered(),
                    Kit.Field(out NameField, "UI.MUNPA.NAME_CHANGE.HINT", DEFINE.MAX_MUNPA_NAME - 1),
                    Kit.Row(
                        Kit.Text("UI.MUNPA.NAME_CHANGE.COST", Theme.Quiet).OneLine().Grow(),
                        Kit.Icon("Goods_00", 36),
                        Kit.Text(out PriceText, Theme.Strong).OneLine()
                    ),
                    Kit.Actions(
                        Kit.Button("UI.MUNPA.MARK.CANCEL", CloseButtonClick),
                        Kit.Button("UI.MUNPA.NAME_CHANGE.SEND", ConfirmButtonClick, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth)
        );
    }
}

/*
 * Applies an appearance update to a player character on the field, choosing the change by iType.
 * For myPC the relic words and title index are stored first, and the look is then taken from
 * ShownTitleIndex and ShownRelicWords; other characters show the update's own values. An update
 * for a unit that is absent or no PC is dropped, and a type without a case, such as 2, changes
 * nothing.
 */
namespace Sorvan.Client;

// Changes to the look of a character in view.
public sealed partial class GameMain
{
    private enum AppearanceChange
    {
        TitleAndRelics = 0,
        NameFont = 1,
        FederationMark = 3,
    }

    public void FieldUnitUpdate(SP_UPDATE_APPEAR update)
    {
        if (liveFieldDic.GetValueOrDefault(update._dwFieldunique) is not PC character)
            return;

        switch ((AppearanceChange)update.iType)
        {
            case AppearanceChange.TitleAndRelics when character == myPC:
                // Throws if _dwDetail holds fewer words than CompleteRelic, before the title or
                // relics change.
                Array.Copy(update._dwDetail, CompleteRelic, CompleteRelic.Length);
                _iUsingTitleIndex = update.iTitleIndex;
                character.SetMyTitle(ShownTitleIndex);
                ShowRelics(character, ShownRelicWords);
                break;
            case AppearanceChange.TitleAndRelics:
                character.SetTitle(update.iTitleIndex, true);
                ShowRelics(character, update._dwDetail);
                break;
            case AppearanceChange.NameFont:
                character.PCHudCanvas?.SetNameFont(update._dwDetail3);
                break;
            case AppearanceChange.FederationMark:
                character.iFederationMarkIndex = update.iFederationMarkIndex;
                character.iFederationUnique = update.iFederationUnique;
                character.SetMunpaMark();
                break;
        }
    }

    private void ShowRelics(PC character, uint[] words)
    {
        character.SetRelicEffect(words, true);
        SetTopEffPos(words, character);
    }
}

/*
 * Sends a title request as one packet, whose type number says what is wanted.
 */
namespace Sorvan.Client;

// Requests for titles.
public sealed partial class NetworkMain
{
    public void SendTitleProcess(TitleRequest iType, int iTitleIndex) =>
        Request(new CP_TITLE_PROCESS { i32Type = (int)iType, i32TitleIndex = iTitleIndex }, UILock.Title);
}

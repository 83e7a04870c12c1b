/*
 * Turns the two point arrays of a reply into two pages, puts them in place of the personal or the
 * guild book in Hub, and refreshes the window if it is open.
 */
namespace Sorvan.Client;

// The books of teleport points, which the server always sends whole.
public sealed partial class NetworkProcess
{
    public void SetChukjiList(SP_CHUKJI_LIST reply)
    {
        // Gives both books two empty pages at the start, since a reply fills only one book.
        if (Hub.list_Chukji.Count == 0 && Hub.list_MunpaChukji.Count == 0)
            (Hub.list_Chukji, Hub.list_MunpaChukji) = (
                [
                    [],
                    [],
                ],
                [
                    [],
                    [],
                ]
            );

        List<List<ChukjiData>> pages = [PointsOn(reply.chukjiLists1), PointsOn(reply.chukjiLists2)];
        if (reply.i32UseType == (int)ChukjiBook.Personal)
            Hub.list_Chukji = pages;
        else if (reply.i32UseType == (int)ChukjiBook.Guild)
            Hub.list_MunpaChukji = pages;

        Windows.IfOpen<ChukjiUIContainer>()?.UpdateView();
    }

    /// <summary>
    /// Reading ends at the first point with map index 0: indices 5, 7, 0, 9 give two points.
    /// </summary>
    private static List<ChukjiData> PointsOn(ChukjiInfo[] page) =>
        [
            .. page.TakeWhile(point => point.i32MapIndex != 0)
                .Select(point => new ChukjiData
                {
                    iMapIndex = point.i32MapIndex,
                    iPositionX = point.i16PositionX,
                    iPositionY = point.i16PositionY,
                    strChukjiName = point.strChukjiName,
                }),
        ];
}

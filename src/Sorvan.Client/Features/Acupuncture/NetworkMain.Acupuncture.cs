/*
 * Sends the request to register one point by its index, under the acupuncture lock.
 */
namespace Sorvan.Client;

// Requests for acupuncture.
public sealed partial class NetworkMain
{
    public void SendAcupuncturePoint(int i32AcupuncturePointIndex) =>
        Request(
            new CP_ACUPUNCTURE_POINT { i32AcupuncturePointIndex = i32AcupuncturePointIndex },
            UILock.AcupuncturePoint
        );
}

namespace Sorvan.Client;

// What comes between the version check and the download: the age rating and, at first, the opening video.
public sealed partial class SceneProcess
{
    public const string VideoCountKey = "OpeningVideoViewingCount";

    private const float RatingSeconds = 3.2f;

    /// <summary>How long a launch pauses of itself on the way to the title: the start delay and the rating screen.</summary>
    public const float PausesSeconds = StartDelay + RatingSeconds;

    private Routine? _openingVideo;

    private IEnumerable<Wait> UpdateProcess()
    {
        Scenes.Keep(Node);
        yield return Run(GameRatingScreenStart());
        GameRatingScreen.Active = false;

        // Skipping stops the video's routine, and then this one never resumes: the download starts only once.
        yield return _openingVideo = Run(OpeningVideo());
        OpeningVideo_End();
    }

    private IEnumerable<Wait> GameRatingScreenStart()
    {
        GameRatingScreen.Active = true;
        // The window's renderer readies itself for every kind of picture while the rating stands.
        Stage.Current.PauseFor(RatingSeconds);
        yield return Wait.Seconds(RatingSeconds);
    }

    private IEnumerable<Wait> OpeningVideo()
    {
        var viewings = Preferences.GetInt(VideoCountKey);
        if (viewings >= OpeningVideoLimitCount)
            yield break;

        Preferences.SetInt(VideoCountKey, viewings + 1);
        var video = OpeningVideoPlayer.Clip = Assets.BuiltIn.Video("Opening")!;
        OpeningVideoCon.Active = true;
        OpeningVideoPlayer.Play();
        yield return Wait.Seconds(video.Length);
    }

    private void OpeningVideo_End()
    {
        StopOpeningVideo();
        Run(DownLoad_Assetbundle_list());
    }

    private void StopOpeningVideo()
    {
        _openingVideo?.Stop();
        OpeningVideoPlayer.Stop();
        OpeningVideoCon.Active = false;
    }
}

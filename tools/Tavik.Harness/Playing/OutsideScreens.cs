namespace Tavik.Harness;

/// <summary>Answers the video overlay and the store dialog as a player would, after the press that brings them up.</summary>
public static class OutsideScreens
{
    public const string VideoCloseButton = VideoOverlay.Name + "/Video/Player/Button_Close";
    public const string PayButton = StoreDialog.Name + "/Store/Popup/Button_Pay";
    public const string CancelButton = StoreDialog.Name + "/Store/Popup/Button_Cancel";

    /// <summary>Enough for an answer to pass through the service, the SDK's pump and the dispatcher.</summary>
    private const int DeliveryFrames = 6;

    public static bool IsVideoPlaying => Scene.TryFind(VideoOverlay.Name) is not null;
    public static bool IsStoreAsking => Scene.TryFind(StoreDialog.Name) is not null;

    /// <summary>Sits through the video until its reward has been delivered.</summary>
    public static void WatchVideo(this GameHost host)
    {
        host.StepUntil(() => IsVideoPlaying, seconds: 2);
        host.StepUntil(() => !IsVideoPlaying, VideoOverlay.Seconds + 1);
        host.Step(DeliveryFrames);
    }

    public static void SkipVideo(this GameHost host) => Answer(host, VideoCloseButton);

    public static void PayPurchase(this GameHost host) => Answer(host, PayButton);

    public static void CancelPurchase(this GameHost host) => Answer(host, CancelButton);

    private static void Answer(GameHost host, string button)
    {
        host.ClickWhenReady(button);
        host.Step(DeliveryFrames);
    }
}

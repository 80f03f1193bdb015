namespace Tavik.Game.LiveOps;

/// <summary>A video button whose video the super pass can waive. It ignores presses until it is armed.</summary>
public sealed class WaivableVideo(string placement, SceneObject button)
{
    private bool _isArmed;

    public VideoOffer Offer { get; } = new(placement);

    public bool IsWaived { get; private set; }

    public void Disarm() => _isArmed = false;

    public void Arm(long utcTime_WithoutAD)
    {
        _isArmed = true;
        IsWaived = button.Find("Icon/Line_Del").Active = VideoOffer.IsWaived(utcTime_WithoutAD);
        if (!IsWaived)
            Offer.Track();
    }

    /// <summary>Plays the video. True when the reward is due at once instead.</summary>
    public bool Press(bool explainsFailure = true)
    {
        if (_isArmed && !IsWaived && !Offer.TryPlay() && explainsFailure)
            FloatingMessage.Show(VideoOffer.NotReadyMessage, button, height: ShopTexts.MessageHeight);
        return _isArmed && IsWaived;
    }
}

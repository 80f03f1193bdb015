namespace Tavik.Services;

/// <summary>How well a local service is doing. Each of its operations awaits <see cref="Answer"/> first.</summary>
public sealed class ServiceConditions(TimeProvider clock)
{
    public TimeSpan Delay { get; set; }
    public bool IsFailing { get; set; }

    /// <summary>Resumes after the delay and never inside the call; throws while the service is failing.</summary>
    public async Task Answer()
    {
        await Task.Yield();
        if (Delay > TimeSpan.Zero)
            await Task.Delay(Delay, clock);
        if (IsFailing)
            throw new ServiceException("The service is not available.");
    }
}

namespace Tavik.Engine;

/// <summary>One timer. Reused after it is retired, since bullets set hundreds a second.</summary>
internal sealed class ScheduledCall
{
    public Component? Owner { get; set; }
    public Action? Method { get; set; }
    public double Due { get; set; }
    public float? Interval { get; set; }
    public bool IsUnscaled { get; set; }
    public long Serial { get; set; }

    public bool Calls(Action? method) => method is null || method.Equals(Method);

    public void Retire()
    {
        Owner?.ForgetTimer(this);
        Owner = null;
        Method = null;
    }
}

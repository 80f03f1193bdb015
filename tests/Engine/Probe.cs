/*
 * Lets tests see the order of lifecycle calls: probes that are given the same list write into it
 * one after another, across objects.
 */
namespace Tavik.Tests.Engine;

/// <summary>Writes its hooks into a shared list.</summary>
internal sealed class Probe(string name, List<string> calls, int order = 0, bool startsLate = false) : Component
{
    public Action? Updating { get; init; }

    protected internal override int Order => order;
    protected override bool StartsWhenActivated => startsLate;

    protected override void OnCreate() => calls.Add("create " + name);
    protected override void OnStart() => calls.Add("start " + name);
    protected override void OnDestroy() => calls.Add("destroy " + name);

    protected override void OnUpdate()
    {
        // Written before the callback runs, so the entry stands even if Updating throws.
        calls.Add("update " + name);
        Updating?.Invoke();
    }
}

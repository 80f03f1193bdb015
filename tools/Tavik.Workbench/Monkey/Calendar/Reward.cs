namespace Tavik.Workbench.Monkey;

/// <summary>One reward as a screen listed it: the item, and how many.</summary>
internal readonly record struct Reward(string Item, int Count);

namespace Tavik.Services.Videos;

/// <summary>One shown ad and what it earned, in US dollars.</summary>
public sealed record AdInfo(double Revenue, string Network, string UnitId, AdFormat Format, string Placement, string CreativeId);

namespace Tavik.Services.Videos;

/// <summary>What the local ad network says about the player, and the make-believe dollars it reports for each ad.</summary>
public sealed record LocalAdTerms(string CountryCode, double RevenuePerView);

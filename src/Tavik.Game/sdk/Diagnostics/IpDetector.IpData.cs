using System.Text.Json.Serialization;

namespace Tavik.Game.Sdk;

public sealed partial class IpDetector
{
    /// <summary>The look-up service's answer.</summary>
    public sealed class IpData
    {
        public const string SuccessResult = "success";

        [JsonPropertyName("status")] public string Status { get; set; } = "";
        [JsonPropertyName("country")] public string Country { get; set; } = "";
        [JsonPropertyName("query")] public string IpAddress { get; set; } = "";
        [JsonPropertyName("countryCode")] public string CountryCode { get; set; } = "";
        [JsonPropertyName("region")] public string Region { get; set; } = "";
        [JsonPropertyName("regionName")] public string RegionName { get; set; } = "";
        [JsonPropertyName("city")] public string City { get; set; } = "";
    }
}

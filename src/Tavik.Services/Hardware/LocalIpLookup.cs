/*
 * Serves a configured location as JSON once the service conditions let the call answer.
 */
using System.Text.Json;

namespace Tavik.Services.Hardware;

/// <summary>Answers with a fixed location and asks nobody.</summary>
public sealed class LocalIpLookup(IpLocation location, ServiceConditions conditions) : IIpLookup
{
    public async Task<string> Lookup()
    {
        await conditions.Answer();
        // The web options turn the names to camel case, so CountryCode is written as "countryCode"
        // and the address as "query".
        return JsonSerializer.Serialize(
            new { Status = "success", Query = location.Address, location.Country, location.CountryCode, location.Region, location.RegionName, location.City },
            JsonSerializerOptions.Web);
    }
}

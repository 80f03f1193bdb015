using Microsoft.Extensions.Configuration;

namespace Tavik.Server;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        try
        {
            ServerSettings.CheckOptions(args);
            IConfiguration configuration = new ConfigurationBuilder().AddEnvironmentVariables("TAVIK_").AddCommandLine(args).Build();
            var settings = ServerSettings.From(configuration);
            await using GameServer server = await GameServer.Start(settings, TimeProvider.System);
            Console.WriteLine($"Serving {server.Address} from {settings.DataFolder}");
            Console.WriteLine($"Players need that address, and the client id and token in {settings.CredentialsFile}");
            await server.WaitForShutdown();
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or InvalidDataException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}

namespace Tavik.Server;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        if (args.Contains("--help", StringComparer.OrdinalIgnoreCase))
        {
            Console.WriteLine(ServerSettings.Usage);
            return 0;
        }
        try
        {
            var settings = ServerSettings.Read(args);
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

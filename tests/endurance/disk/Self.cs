using System.Diagnostics;

namespace Zoradi.Tests.Endurance;

/// <summary>Starts this assembly's <see cref="Program"/> as another process.</summary>
internal static class Self
{
    public static string[] Command =>
        [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", typeof(Self).Assembly.Location];

    /// <param name="temporaryFolder">Takes whatever the process would leave behind.</param>
    public static Process Start(string[] command, string temporaryFolder) =>
        Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TMPDIR"] = temporaryFolder, ["TMP"] = temporaryFolder, ["DOTNET_TieredPGO"] = "0" },
        })!;
}

using System.Diagnostics;
using Engine.Diagnostics;

namespace Zelbo;

/// <summary>
/// Runs an external program directly (never through a shell, each argument passed as it is), logs what it wrote
/// and hands back its output. Both streams are drained together, so a child that fills one pipe while the other
/// is still open cannot stall the call.
/// </summary>
public static class ProcessUtil
{
    /// <summary>Runs the program and logs "SUCCESS" when it printed exactly 1, else "FAIL" with its output.</summary>
    public static void CallExternalProgram(string program, params string[] arguments)
    {
        if (Run(program, arguments) is not { } output)
        {
            return;
        }

        Log.Warning(output == "1" ? "SUCCESS" : "FAIL\n\n" + output + "\n\n");
    }

    /// <summary>The program's output, trimmed; null when it could not be run or read (the reason is logged as an error).</summary>
    public static string? GetExternalProgram(string program, params string[] arguments) => Run(program, arguments);

    private static string? Run(string program, string[] arguments)
    {
        Log.Warning("[CALL External Program] " + program + " " + string.Join(' ', arguments));
        try
        {
            var start = new ProcessStartInfo(program)
            {
                UseShellExecute = false,
                CreateNoWindow = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }

            using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
            var error = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEndAsync();
            Task.WaitAll(error, output);
            var errorText = error.Result.Trim();
            if (errorText.Length > 0)
            {
                Log.Error(errorText + "\n\n");
            }

            return output.Result.Trim();
        }
        catch (Exception e)
        {
            Log.Error(e.GetBaseException().Message);
            return null;
        }
    }
}

using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Timing;

namespace Engine.Testing.Scripts;

/// <summary>
/// Plays a parsed script line by line through a driver. The first line that throws (a check that does not hold,
/// a missing object, a time-out), or a game that stops before the last line, ends the run: the failure names
/// the line, is logged as an error and the game is asked to quit. A script with syntax errors does not run; any other starts on a drawn
/// frame, so the first line acts on what a player would see. <c>beforeStep</c>, when given, hears of each line just
/// before it runs (a benchmark measuring one line's frames).
/// </summary>
public static class ScriptRunner
{
    public static ScriptResult Run(Script script, TestDriver driver, string shotsFolder, Action<ScriptStep>? beforeStep = null)
    {
        if (!script.IsValid)
        {
            return Fail($"Script {script.Source} was not run: {string.Join("; ", script.Errors)}", 0);
        }

        // A player acts on a shown screen: the scene's first frame is drawn before line 1.
        if (Time.FrameCount == 0)
        {
            driver.Frames(1);
        }

        var run = new ScriptRun(driver, shotsFolder);
        for (var i = 0; i < script.Steps.Count; i++)
        {
            var step = script.Steps[i];
            if (driver.Driven.Stopped)
            {
                return Fail($"Script {script.Source} stopped before {step}: the game stopped", i);
            }

            Log.Info($"[Script] {script.Source} {step}");
            beforeStep?.Invoke(step);
            try
            {
                step.Act(run);
            }
            catch (Exception e)
            {
                return Fail($"Script {script.Source} failed at {step}: {e.Message}", i);
            }
        }

        Log.Info($"[Script] {script.Source} passed: {script.Steps.Count} commands");
        return ScriptResult.Done(script.Steps.Count);
    }

    private static ScriptResult Fail(string message, int linesRun)
    {
        Log.Error(message);
        Application.Quit();
        return new ScriptResult(false, linesRun, message);
    }
}

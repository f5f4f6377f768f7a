using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Testing.Scripts;

/// <summary>What script lines do to the game through one driver: they act only on objects a player could see, and a check that does not hold throws.</summary>
public sealed class ScriptRun(TestDriver driver, string shotsFolder)
{
    public TestDriver Driver => driver;

    /// <summary>The object by name or path, when it is active in the scene; throws when it is absent or hidden.</summary>
    public GameObject Shown(string nameOrPath)
    {
        var found = driver.Find(nameOrPath);
        return found.ActiveInHierarchy ? found : throw new ScriptFailure($"'{nameOrPath}' is not shown");
    }

    public void Click(string nameOrPath)
    {
        Shown(nameOrPath);
        driver.Click(nameOrPath);
    }

    /// <summary>Turns the wheel over the centre of a shown widget.</summary>
    public void Wheel(string nameOrPath, float notches)
    {
        Shown(nameOrPath);
        driver.Scroll(nameOrPath, notches);
    }

    public void Expect(string nameOrPath, string text)
    {
        Shown(nameOrPath);
        var shown = driver.LabelText(nameOrPath);
        if (shown != text)
        {
            throw new ScriptFailure($"'{nameOrPath}' shows \"{shown}\", expected \"{text}\"");
        }
    }

    public void WaitShown(string nameOrPath, float timeoutSeconds) =>
        driver.UntilSeconds(() => driver.TryFind(nameOrPath)?.ActiveInHierarchy == true, timeoutSeconds, $"'{nameOrPath}' to be shown");

    public void Shot(string fileName)
    {
        var file = Path.Combine(shotsFolder, fileName);
        Directory.CreateDirectory(shotsFolder);
        if (!driver.Driven.Render.SaveScreenshot(file))
        {
            throw new ScriptFailure($"the screenshot '{file}' was not saved");
        }

        Log.Info($"[Script] saved '{file}'");
    }

    public static void Quit() => Application.Quit();
}

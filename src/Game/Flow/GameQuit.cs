using Engine.Diagnostics;
using Engine.Hosting;

namespace Game.Flow;

/// <summary>
/// Ending the game the one clean way: the exit dialog's Yes asks the host to stop, and the window's close button
/// stops it too; either way the host's quitting step writes the cat collection before the process ends. Every other
/// saved value is already written at its change.
/// </summary>
public static class GameQuit
{
    /// <summary>Writes what is held in memory when the host stops; once per host, since each host starts afresh.</summary>
    public static void Install()
    {
        Application.Quitting -= Flush;
        Application.Quitting += Flush;
    }

    public static void Quit()
    {
        Log.Info("[GameQuit] Quit:: the player left the game");
        Application.Quit();
    }

    /// <summary>Saves the cat collection when it was loaded; a save that fails is logged, never raised on the way out.</summary>
    public static void Flush()
    {
        if (!UserStorage.IsUserDataLoaded)
        {
            return;
        }

        try
        {
            UserStorage.SaveUserData();
        }
        catch (Exception e)
        {
            Log.Error($"[GameQuit] Flush:: the cat collection could not be saved: {e.Message}");
        }
    }
}

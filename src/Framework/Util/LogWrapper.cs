/// <summary>The game's log entry point. The shipped game keeps no logs of its own: whatever it is given is dropped.</summary>
public static class LogWrapper
{
    public static void Log(string _msg)
    {
    }

    public static void Log(DateTime _date)
    {
    }

    public static void LogError(string _msg)
    {
    }
}

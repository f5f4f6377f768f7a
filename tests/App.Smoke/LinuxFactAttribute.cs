namespace App.Smoke;

/// <summary>A test of Linux display handling (DISPLAY and friends); other systems always have their display.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "Display variables only decide the window on Linux.";
        }
    }
}

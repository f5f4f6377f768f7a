using Engine.Input;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Screens;

/// <summary>The play screens' return from the background: the window getting its focus back announces <see cref="GameEventType.ApplicationResume"/> while a board is played.</summary>
public static class PlayScreenFocus
{
    public static void Follow(ref bool hadFocus, bool entered)
    {
        var hasFocus = Pointer.HasFocus;
        if (hasFocus && !hadFocus && entered)
        {
            EventBus.Dispatch(GameEventType.ApplicationResume);
        }

        hadFocus = hasFocus;
    }
}

using Engine.Content;

namespace Zelbo;

/// <summary>The share facade: hands a picture or a text to the installed back end, the desktop one unless a host replaced it.</summary>
public static class SocialShare
{
    private static SocialShareImpl? installed;

    public static SocialShareImpl impl
    {
        get => installed ??= new DesktopSocialShare();
        set => installed = value;
    }

    public static void Share(Texture image, string message, string? title) => impl.Share(image, message, title);

    public static void Share(string message, string? title) => impl.Share(message, title);
}

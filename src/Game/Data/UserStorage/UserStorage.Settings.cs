using Engine.Audio;
using Engine.Text;
using Zelbo;

/// <summary>Settings and system flags.</summary>
public static partial class UserStorage
{
    private const string FallbackLanguage = "en";

    /// <summary>Music on; setting it first sets the "BGM" sound category's volume to 1 or 0.</summary>
    public static bool Bgm
    {
        get => CheckedPrefs.GetBool("User.Bgm", true);
        set
        {
            Sounds.SetCategoryVolume(Sounds.Bgm, value ? 1f : 0f);
            CheckedPrefs.SetBool("User.Bgm", value);
        }
    }

    /// <summary>Sound effects on; setting it first sets the "SFX" sound category's volume to 1 or 0.</summary>
    public static bool SFX
    {
        get => CheckedPrefs.GetBool("User.SFX", true);
        set
        {
            Sounds.SetCategoryVolume(Sounds.Sfx, value ? 1f : 0f);
            CheckedPrefs.SetBool("User.SFX", value);
        }
    }

    /// <summary>Haptic feedback on.</summary>
    public static bool Taptic
    {
        get => CheckedPrefs.GetBool("Taptic", true);
        set => CheckedPrefs.SetBool("Taptic", value);
    }

    /// <summary>
    /// The stored language code, or the device's language code while none is stored (not stored by reading). Setting
    /// an unknown code stores "en"; the interface switches to the stored code.
    /// </summary>
    public static string Language
    {
        get
        {
            var stored = CheckedPrefs.GetString("Language", string.Empty);
            return stored.Length > 0 ? stored : PlatformUtil.GetLanguageCode(false);
        }

        set
        {
            var code = Localization.KnownLanguages.Contains(value, StringComparer.Ordinal) ? value : FallbackLanguage;
            Localization.SetLanguage(code);
            CheckedPrefs.SetString("Language", code);
        }
    }

    public static bool Notification
    {
        get => CheckedPrefs.GetBool(Constants.KEY_NOTIFICATION, false);
        set => CheckedPrefs.SetBool(Constants.KEY_NOTIFICATION, value);
    }

    public static bool ShowNotificationPanel
    {
        get => CheckedPrefs.GetBool(Constants.KEY_SHOW_NOTIFICATION_PANEL, false);
        set => CheckedPrefs.SetBool(Constants.KEY_SHOW_NOTIFICATION_PANEL, value);
    }

    public static bool DidStoragePermissionRequest
    {
        get => CheckedPrefs.GetBool("DidStoragePermissionRequest", false);
        set => CheckedPrefs.SetBool("DidStoragePermissionRequest", value);
    }

    /// <summary>The bundle version of the build that last ran; on change.</summary>
    public static int BundleVersion
    {
        get => CheckedPrefs.GetInt(Constants.KEY_BUNDLE_VERSION, 0);
        set => ChangeInt(Constants.KEY_BUNDLE_VERSION, 0, value);
    }
}

using Engine.Scene;
using Engine.Text;

namespace Zelbo;

/// <summary>The developer scene "services": the outside-service stand-ins on screen (<see cref="ServicesDemo"/>).</summary>
public static class ServicesScene
{
    public const string Name = "services";

    public static void Build()
    {
        if (Localization.Language.Length == 0)
        {
            Localization.SetLanguage("en");
        }

        LanguageFonts.Apply(Localization.Language);
        new GameObject("ServicesDemo").AddComponent<ServicesDemo>();
    }
}

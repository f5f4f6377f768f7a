using Engine.Text;
using Engine.UI;
using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>
/// Every label of every popup and lesson overlay, laid out in every shipped language with that language's fonts: it fits its box,
/// keeps at least <see cref="MinShare"/> of its designed size, and breaks lines only between words where the
/// language puts spaces between them.
/// </summary>
public sealed class DialogTextFitTests : IDisposable
{
    /// <summary>A label shrunk below this share of its size is no longer readable at the card's distance.</summary>
    public const float MinShare = 0.6f;

    private static readonly string[] Unspaced = ["ja", "zh-cn", "zh-tw", "th"];

    private readonly LobbyScope scope = new();
    private readonly List<Engine.Scene.GameObject> roots = [];

    public DialogTextFitTests()
    {
        scope.StartToTitle();

        // The first-stage lessons are overlays of the play screen, laid out like the popups.
        var lessons = new Engine.Scene.GameObject("Lessons").Transform;
        TutorialHint.Create(lessons, 5);
        TutorialCoin.Create(lessons, 5);
        roots.Add(lessons.GameObject);
    }

    public static TheoryData<string> Languages => [.. PanelLanguage.Languages];

    public void Dispose() => scope.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_popup_label_fits_its_box_in_the_language(string code)
    {
        UserStorage.Language = code;
        G.SetupFonts(code);
        var problems = new List<string>();
        var labels = 0;
        foreach (var root in scope.Manager.popupControl.popups.OfType<PopupBase>().Select(p => p.GameObject).Concat(roots))
        {
            foreach (var label in root.GetComponentsInChildren<UiLabel>(includeInactive: true))
            {
                if (label.Key.Length > 0)
                {
                    // Labels of hidden objects pick the language up when they are shown; lay them out as shown.
                    label.Key = label.Key;
                }

                if (label.Text.Length == 0)
                {
                    continue;
                }

                labels++;
                if (Problem(label, code) is { } problem)
                {
                    problems.Add($"{label.GameObject.Transform.Path}: {problem}");
                }
            }
        }

        Assert.True(labels > 100, $"only {labels} labels were laid out");
        Assert.Empty(problems);
    }

    private static string? Problem(UiLabel label, string code)
    {
        var printed = label.PrintedSize;
        if (printed.X > label.Size.X + 0.5f || printed.Y > label.Size.Y + 0.5f)
        {
            return $"\"{label.Text}\" takes {printed} in {label.Size}";
        }

        if (label.FinalFontSize < label.FontSize * MinShare)
        {
            return $"\"{label.Text}\" shrinks to {label.FinalFontSize} of {label.FontSize}";
        }

        if (!Unspaced.Contains(code) && label.Text.Contains(' ', StringComparison.Ordinal))
        {
            var words = label.Text.Split([' ', '\n']).ToHashSet();
            var broken = label.ProcessedText.Split('\n').SelectMany(l => l.Trim().Split(' ')).FirstOrDefault(w => w.Length > 0 && !words.Contains(w));
            if (broken is not null)
            {
                return $"\"{label.Text}\" breaks inside a word at \"{broken}\"";
            }
        }

        return null;
    }
}

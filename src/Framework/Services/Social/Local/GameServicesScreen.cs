/*
 * Builds one card with a heading, a fixed set of rows and a close button, then reuses it for both
 * the leaderboard and the achievements. The widgets are created once in Awake and hidden; the two
 * show methods only turn service data into left text, right text and a marked flag, and pass them
 * to Fill, which writes the rows and makes the card visible. The data is read synchronously from
 * LocalGameServices when a show method is called, so an open card does not follow later changes.
 * Closing only deactivates the root and keeps the last texts.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;

namespace Zelbo;

/// <summary>
/// The local platform's own screens over the game: the leaderboard (best first, the local player marked) or the
/// achievements, on a card with a close button. Drawn just under the advert overlay.
/// </summary>
public sealed class GameServicesScreen : SingletonMB<GameServicesScreen>
{
    /// <summary>Rows a screen shows.</summary>
    public const int Rows = 10;

    private const float RowHeight = 72f;

    private static readonly Color Dim = new(0.29f, 0.2f, 0.15f, 0.6f);

    private GameObject root = null!;
    private UiLabel title = null!;
    private readonly List<(UiSprite Back, UiLabel Left, UiLabel Right)> rows = [];

    public bool IsOpen => root.ActiveSelf;

    /// <summary>The texts of the visible rows, left and right, top to bottom.</summary>
    public IEnumerable<(string Left, string Right)> RowTexts =>
        rows.Where(r => r.Back.GameObject.ActiveSelf).Select(r => (r.Left.Text, r.Right.Text));

    public string Title => title.Text;

    /// <summary>
    /// An empty leaderboardId falls back to the board the services last had a score reported to.
    /// Signed out, services.UserId is empty, so no row is marked for a player with a real id.
    /// </summary>
    public void ShowLeaderboard(LocalGameServices services, string leaderboardId = "")
    {
        var board = leaderboardId.Length > 0 ? leaderboardId : services.LeaderboardId;
        var scores = services.ScoresNow(board).Take(Rows).ToArray();
        // A board holds one score per player, so the ids are unique and ToDictionary meets no
        // duplicate key. A scorer without a profile is missing here and is shown by id instead of
        // name.
        var names = services.ProfilesNow(scores.Select(s => s.userID)).ToDictionary(p => p.id, p => p.userName);
        Fill("Leaderboard", scores.Select(s => (
            string.Format(CultureInfo.InvariantCulture, "{0}. {1}", s.rank, names.GetValueOrDefault(s.userID, s.userID)),
            s.value.ToString(CultureInfo.InvariantCulture),
            s.userID == services.UserId)));
    }

    /// <summary>
    /// An unfinished achievement shows its percent without decimals, so 45.4 reads "45%"; a
    /// completed one shows "Done" and is marked.
    /// </summary>
    public void ShowAchievements(LocalGameServices services) =>
        Fill("Achievements", services.AchievementsNow().Take(Rows).Select(a => (
            a.id,
            a.completed ? "Done" : string.Format(CultureInfo.InvariantCulture, "{0:0}%", a.percentCompleted),
            a.completed)));

    public void Close() => root.SetActive(false);

    protected override void Awake()
    {
        var panel = ServiceUi.Panel(Transform, "Screen", ServiceUi.OverlayDepth - 100);
        root = panel.GameObject;
        ServiceUi.Blocker(root.Transform, Dim, 0);
        var card = ServiceUi.Box(root.Transform, "Card", new Vector2(0f, 40f), new Vector2(620f, 960f), ServiceUi.Cream, 1);
        var ribbon = ServiceUi.Box(card.Transform, "Ribbon", new Vector2(0f, 420f), new Vector2(620f, 110f), ServiceUi.Sky, 2);
        title = ServiceUi.Label(ribbon.Transform, "Title", Vector2.Zero, new Vector2(560f, 80f), 52, ServiceUi.Cream, 3, header: true);
        for (var i = 0; i < Rows; i++)
        {
            // Row centres step down from y 300 by RowHeight: row 1 sits at 228 and row 9 at -348.
            // The box is 8 lower than the step, which leaves a gap between rows.
            var back = ServiceUi.Box(card.Transform, $"Row{i:00}", new Vector2(0f, 300f - (i * RowHeight)), new Vector2(560f, RowHeight - 8f), ServiceUi.Cream, 2);
            var left = ServiceUi.Label(back.Transform, "Name", new Vector2(-70f, 0f), new Vector2(380f, 50f), 32, ServiceUi.Cocoa, 3);
            left.Alignment = UiTextAlignment.Left;
            var right = ServiceUi.Label(back.Transform, "Value", new Vector2(190f, 0f), new Vector2(140f, 50f), 32, ServiceUi.Cocoa, 3, header: true);
            right.Alignment = UiTextAlignment.Right;
            rows.Add((back, left, right));
        }

        ServiceUi.Button(card.Transform, "Close", new Vector2(0f, -410f), new Vector2(260f, 84f), ServiceUi.Coral, "Close", 2, Close);
        root.SetActive(false);
    }

    /// <summary>
    /// Copies the lines into a list first, so the lazy query runs once although it is indexed
    /// repeatedly. Rows beyond the list are hidden, which also clears leftovers of a longer earlier
    /// list; no lines gives a card with only its heading.
    /// </summary>
    private void Fill(string heading, IEnumerable<(string Left, string Right, bool Marked)> lines)
    {
        title.Text = heading;
        var list = lines.ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var (back, left, right) = rows[i];
            back.GameObject.SetActive(i < list.Count);
            if (i < list.Count)
            {
                left.Text = list[i].Left;
                right.Text = list[i].Right;
                // Marked rows win over the striping; the others alternate, white for even indexes
                // and cream for odd ones.
                back.Color = list[i].Marked ? ServiceUi.Sunflower : (i % 2 == 0 ? Color.White : ServiceUi.Cream);
            }
        }

        root.SetActive(true);
    }
}

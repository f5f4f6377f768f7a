using System.Globalization;

public sealed partial class TableStage
{
    /// <summary>The progress of one stage, stored as "cleared|locked|stars|best|perfect|firstPlay" under its key.</summary>
    public sealed class StageData
    {
        private const char Separator = '|';

        internal StageData(int puzzleID, string key, bool locked)
        {
            PuzzleID = puzzleID;
            this.key = key;
            this.locked = locked;
        }

        public int PuzzleID { get; }

        public string key { get; }

        public bool cleared { get; internal set; }

        public bool locked { get; internal set; }

        /// <summary>The best star count of a clear, 0 to 3.</summary>
        public int starNum { get; internal set; }

        /// <summary>The fewest moves of a clear; 0 means none yet.</summary>
        public int bestMove { get; internal set; }

        /// <summary>The stage was never entered.</summary>
        public bool firstPlay { get; internal set; } = true;

        /// <summary>1 once some clear was graded perfect.</summary>
        public int perfect { get; internal set; }

        public bool Perfect => perfect != 0;

        /// <summary>The stored text, fields in the order of the current form.</summary>
        public string ToText() => string.Join(Separator, Flag(cleared), Flag(locked), Number(starNum), Number(bestMove), Number(perfect), Flag(firstPlay));

        /// <summary>
        /// Reads a stored text in any of its three forms: four fields (perfect follows from the best move against
        /// <paramref name="minMove"/>), five (perfect stored, never played), or six. Null when it does not read.
        /// </summary>
        internal static StageData? Parse(int puzzleID, string key, string text, int minMove)
        {
            var fields = text.Split(Separator);
            if (fields.Length < 4)
            {
                return null;
            }

            var values = new int[Math.Min(fields.Length, 6)];
            for (var i = 0; i < values.Length; i++)
            {
                if (!int.TryParse(fields[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
                {
                    return null;
                }
            }

            var bestMove = values[3];
            return new StageData(puzzleID, key, values[1] == 1)
            {
                cleared = values[0] == 1,
                starNum = values[2],
                bestMove = bestMove,
                perfect = values.Length >= 5 ? values[4] : (bestMove > 0 && bestMove <= minMove ? 1 : 0),
                firstPlay = values.Length < 6 || values[5] == 1,
            };
        }

        private static string Flag(bool value) => value ? "1" : "0";

        private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}

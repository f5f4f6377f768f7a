/*
 * Makes itself the analytics back end on construction, collects custom exception reports under a
 * lock, and resets the control on Dispose.
 */
using Zelbo;

namespace TestSupport;

/// <summary>An analytics back end that only keeps the exception reports, installed for one test.</summary>
public sealed class ErrorReports : AnalyticsImpl, IDisposable
{
    private readonly List<(string Name, string Reason, string StackTrace)> reports = [];

    public ErrorReports() => AnalyticControl.Init(this, []);

    public IReadOnlyList<(string Name, string Reason, string StackTrace)> Reports
    {
        get
        {
            lock (reports)
            {
                // Copies inside the lock, so a caller can enumerate the result while another
                // thread records.
                return [.. reports];
            }
        }
    }

    public override void RecordCustomException(string name, string reason, string stackTrace)
    {
        lock (reports)
        {
            reports.Add((name, reason, stackTrace));
        }
    }

    public void Dispose() => AnalyticControl.Reset();
}

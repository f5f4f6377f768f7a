using System.Collections;
using Engine.Routines;
using Engine.Timing;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// Once started (nothing in the game starts it), lowers the mood of some owned cats every couple of seconds and marks a
/// cat whose mood runs out as run away; a profile edit cheers its cat up. Draws come from the engine's random source.
/// </summary>
public sealed class RunAwayControl : SingletonMB<RunAwayControl>
{
    public const int FEEL_MINUS = 10;
    public const int FEEL_ADD = 10;
    public const int MINUS_CHECK_TIME = 2;
    private const float CheckInterval = 1f;

    public bool isStarted { get; private set; }

    public void Init()
    {
        if (isStarted)
        {
            return;
        }

        isStarted = true;
        EventBus.Subscribe<GameEventType>(OnGameEvent);
        StartRoutine(CheckFeeling());
    }

    /// <summary>More than <see cref="MINUS_CHECK_TIME"/> seconds since the stored check time (always, when none reads).</summary>
    public bool IsTimeToMinusCatFeel() => (TimeUtil.Now - GetCatFeelCheckStartDate()).TotalSeconds > MINUS_CHECK_TIME;

    /// <summary>The stored check time; the earliest time when it is empty or does not read.</summary>
    public static DateTime GetCatFeelCheckStartDate() =>
        DateTexts.TryParse(UserStorage.GetCatFeelCheckStartDate(), out var time) ? time : DateTime.MinValue;

    /// <summary>
    /// One decay: k from 0 to the number of owned cats, both included, then k different owned cats; each loses
    /// <see cref="FEEL_MINUS"/>, and one left at 0 runs away.
    /// </summary>
    public void MinusCatFeel()
    {
        var owned = UserStorage.GetMyCatIDs();
        var count = EngineRandom.Range(0, owned.Count + 1);
        for (var i = 0; i < count; i++)
        {
            var index = EngineRandom.Range(0, owned.Count);
            var cat = owned[index];
            owned.RemoveAt(index);
            UserStorage.MinusCatFeel(cat, FEEL_MINUS);
            if (UserStorage.GetCatFeel(cat) <= 0)
            {
                UserStorage.SetRunAway(cat, true);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (isStarted)
        {
            EventBus.Unsubscribe<GameEventType>(OnGameEvent);
        }

        base.OnDestroy();
    }

    private IEnumerator CheckFeeling()
    {
        if (UserStorage.GetCatFeelCheckStartDate().Length == 0)
        {
            UserStorage.SetCatFeelCheckStartDate(TimeUtil.Now);
        }

        while (true)
        {
            yield return new WaitForSeconds(CheckInterval);
            if (!IsTimeToMinusCatFeel())
            {
                continue;
            }

            if (UserStorage.GetTotalMyCatCount() > 0)
            {
                MinusCatFeel();
            }

            UserStorage.SetCatFeelCheckStartDate(TimeUtil.Now);
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.OnChangeProfile && param is int cat && UserStorage.DidCatAppearance(cat))
        {
            UserStorage.AddCatFeel(cat, FEEL_ADD);
        }
    }
}

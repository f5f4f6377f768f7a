using Engine.Timing;

/// <summary>
/// The game's one time source. It answers the device's local clock, so it counts as synchronised the moment it
/// exists; there is no network query behind it.
/// </summary>
public class NtpDateTime : SingletonMB<NtpDateTime>
{
    /// <summary>The device's current local date-time; a source that asks elsewhere (a time server) overrides it.</summary>
    public virtual DateTime Now => Time.LocalNow;

    /// <summary>Callers check this before they trust <see cref="Now"/>; the device clock is trusted from creation.</summary>
    public bool DateSynchronized { get; } = true;

    /// <summary>Set by <see cref="Init"/>; the start-up scene calls it once.</summary>
    public bool init { get; private set; }

    public void Init() => init = true;
}

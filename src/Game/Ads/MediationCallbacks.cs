/*
 * Relays the outcome of loads and shows from the SDK to subscribers: the SDK calls a Raise method,
 * which invokes the matching event synchronously, or does nothing without subscribers. One
 * instance serves a whole format, so handlers tell ad units apart by the string argument.
 */
namespace RunwayRivals.Game.Ads;

/// <summary>The callbacks of one ad format of the mediation SDK. They arrive on the main loop.</summary>
public sealed class MediationCallbacks
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    /// <summary>
    /// When no ad was ready, the info has an empty network name and zero revenue.
    /// </summary>
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? Clicked;
    /// <summary>
    /// Banner and rectangle fills raise this without Displayed, and on a load before Loaded.
    /// </summary>
    public event Action<string, AdInfo>? RevenuePaid;
    public event Action<string, AdInfo>? RewardReceived;

    internal void RaiseLoaded(string unit, AdInfo info) => Loaded?.Invoke(unit, info);
    internal void RaiseLoadFailed(string unit, AdError error) => LoadFailed?.Invoke(unit, error);
    internal void RaiseDisplayFailed(string unit, AdError error, AdInfo info) => DisplayFailed?.Invoke(unit, error, info);
    internal void RaiseDisplayed(string unit, AdInfo info) => Displayed?.Invoke(unit, info);
    internal void RaiseHidden(string unit, AdInfo info) => Hidden?.Invoke(unit, info);
    internal void RaiseClicked(string unit, AdInfo info) => Clicked?.Invoke(unit, info);
    internal void RaiseRevenuePaid(string unit, AdInfo info) => RevenuePaid?.Invoke(unit, info);
    internal void RaiseRewardReceived(string unit, AdInfo info) => RewardReceived?.Invoke(unit, info);
}

using System.Net.NetworkInformation;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>
/// Network reachability from the operating system: the system says a network is available and some interface
/// other than loopback is up. Asking the system can take tens of milliseconds, so reads return the last known
/// answer and start a fresh check on a background task once it is older than the refresh interval. Until the
/// first check answers, the network counts as reachable, so a start-up never flashes an offline message.
/// </summary>
public sealed class SystemNetworkStatus : INetworkStatus
{
    public static readonly TimeSpan DefaultRefreshInterval = TimeSpan.FromSeconds(3);

    private readonly Func<bool> _probe;
    private readonly long _intervalMs;
    private readonly Func<long> _clockMs;
    private volatile bool _reachable = true;
    private long _lastCheckMs;
    private int _checking;

    public SystemNetworkStatus()
        : this(ProbeSystem, DefaultRefreshInterval, () => Environment.TickCount64)
    {
    }

    /// <param name="probe">Answers whether the network is reachable; runs on a background task.</param>
    /// <param name="clockMs">A monotonic clock in milliseconds.</param>
    public SystemNetworkStatus(Func<bool> probe, TimeSpan refreshInterval, Func<long> clockMs)
    {
        _probe = probe;
        _intervalMs = (long)refreshInterval.TotalMilliseconds;
        _clockMs = clockMs;
        LastCheck = StartCheck(_clockMs());
    }

    /// <summary>The most recent background check; tests wait on it.</summary>
    public Task LastCheck { get; private set; }

    public bool IsReachable
    {
        get
        {
            var now = _clockMs();
            if (now - Interlocked.Read(ref _lastCheckMs) >= _intervalMs) LastCheck = StartCheck(now);
            return _reachable;
        }
    }

    private Task StartCheck(long now)
    {
        if (Interlocked.CompareExchange(ref _checking, 1, 0) != 0) return LastCheck;
        Interlocked.Exchange(ref _lastCheckMs, now);
        return Task.Run(() =>
        {
            try
            {
                _reachable = _probe();
            }
            catch (Exception e)
            {
                Log.Warning($"network check failed, treating the network as unreachable: {e.Message}");
                _reachable = false;
            }
            finally
            {
                Volatile.Write(ref _checking, 0);
            }
        });
    }

    private static bool ProbeSystem()
    {
        if (!NetworkInterface.GetIsNetworkAvailable()) return false;
        foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
        {
            if (nic.OperationalStatus == OperationalStatus.Up
                && nic.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel))
                return true;
        }
        return false;
    }
}

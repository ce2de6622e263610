using System.Diagnostics;

namespace Household.Desktop;

/// <summary>The time since the process started, the clock that start-up figures are read on.</summary>
public static class ProcessClock
{
    static readonly DateTime Started = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static double Milliseconds => (DateTime.UtcNow - Started).TotalMilliseconds;
}

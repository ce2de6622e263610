using System.Runtime.ExceptionServices;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The process's first thread opens the window, hidden, as its very first work, while the
/// command line is read, the data folder opened and taken, and the start begun on a thread
/// beside it: on a software renderer opening the window is most of a start's wait, and raylib
/// opens and draws a window only on the thread that opened it. That thread then runs what the
/// window host hands it. A run that turns out to need no window (help, a mistaken command line,
/// a run without one) closes the hidden window unseen.
/// </summary>
public static class WindowThread
{
    static readonly object gate = new();
    static Action? handed;
    static bool serving, commandOver;

    /// <summary>
    /// Runs <paramref name="command"/> on a thread of its own while this thread opens the window,
    /// when <paramref name="windowWanted"/> says one may be, and then serves the window's work.
    /// </summary>
    public static int Run(Func<bool> windowWanted, Func<int> command)
    {
        int code = 0;
        ExceptionDispatchInfo? fault = null;
        // A plain thread, not a task: the task library's first use costs this thread a few
        // milliseconds before it reaches the window.
        var running = new Thread(() =>
        {
            try { code = command(); }
            catch (Exception e) { fault = ExceptionDispatchInfo.Capture(e); }
            finally
            {
                lock (gate)
                {
                    commandOver = true;
                    Monitor.PulseAll(gate);
                }
            }
        });
        lock (gate)
        {
            serving = true;
            commandOver = false;
            running.Start();
        }
        bool openedEarly = false;
        try
        {
            openedEarly = windowWanted() && OpenEarly();
            while (Next() is { } work) work();
            running.Join();
            fault?.Throw();
            return code;
        }
        finally
        {
            lock (gate) serving = false;
            // A window the run never used is still open: it goes unseen.
            if (openedEarly && Raylib.IsWindowReady()) Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Runs <paramref name="work"/> on the window's thread and returns its result, or throws its
    /// exception here; where no window thread serves (a run called in place, as the tests do),
    /// it runs on the calling thread.
    /// </summary>
    public static int Invoke(Func<int> work)
    {
        var done = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            if (!serving) return work();
            handed = () =>
            {
                try { done.SetResult(work()); }
                catch (Exception e) { done.SetException(e); }
            };
            Monitor.PulseAll(gate);
        }
        return done.Task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Opens the window ahead of the run. Where raylib's own library cannot be loaded, the window
    /// host tries again as the run asks for the window, and reports it there as a fault of the run.
    /// </summary>
    static bool OpenEarly()
    {
        try
        {
            WindowHost.OpenHidden(WindowSize.Default);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>The next work handed over, or null once the command is over.</summary>
    static Action? Next()
    {
        lock (gate)
        {
            while (handed is null && !commandOver) Monitor.Wait(gate);
            var work = handed;
            handed = null;
            return work;
        }
    }
}

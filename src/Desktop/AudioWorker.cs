using System.Runtime.ExceptionServices;
using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// Passes the game's sound calls to the device on a thread of its own, in the order they were
/// made. Each call to the device waits for the lock its mixing thread holds while it mixes, and
/// that thread takes it back the moment it lets it go, so a call could wait for milliseconds: a
/// frame that started a sound, or asked whether one still played, was held up by that long. The
/// calls need no answer, so the frame only queues them. The voices are numbered here, as the
/// device numbers them: 1, 2, 3 in the order they are played. A call the device failed is
/// thrown again to the frame's next call.
/// </summary>
public sealed class AudioWorker : IAudioBackend, IDisposable
{
    enum Call { Play, Stop, Volume, Pause, Resume, Update }

    readonly record struct Command(Call Call, int Voice, AudioClip? Clip = null, float Volume = 0, bool Loop = false);

    readonly IAudioBackend device;
    readonly Action? update;
    readonly object gate = new();
    /// <summary>Released, outside the lock, when calls wait: a thread woken while the frame still held the lock took the frame's core and waited on it there.</summary>
    readonly SemaphoreSlim wake = new(0);
    readonly Thread thread;
    Queue<Command> waiting = new(), running = new();
    ExceptionDispatchInfo? failed;
    int nextVoice;
    int woken;
    bool paused, updateQueued, closing;

    /// <param name="update">The device's own work once a frame, such as restarting loops, done on the worker too.</param>
    public AudioWorker(IAudioBackend device, Action? update = null)
    {
        this.device = device;
        this.update = update;
        thread = new Thread(Work) { IsBackground = true, Name = "Sound" };
        thread.Start();
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        int voice;
        lock (gate)
        {
            Rethrow();
            voice = ++nextVoice;
            waiting.Enqueue(new Command(Call.Play, voice, clip, volume, loop));
        }
        Wake();
        return voice;
    }

    public void Stop(int voice) => Queue(new Command(Call.Stop, voice));

    public void SetVolume(int voice, float volume) => Queue(new Command(Call.Volume, voice, Volume: volume));

    public void SetPaused(bool value)
    {
        if (value == paused) return;
        paused = value;
        Queue(new Command(value ? Call.Pause : Call.Resume, 0));
    }

    /// <summary>Once a frame: has the device do its own work, unless it has not got round to the last frame's.</summary>
    public void Update()
    {
        lock (gate)
        {
            Rethrow();
            if (updateQueued) return;
            updateQueued = true;
            waiting.Enqueue(new Command(Call.Update, 0));
        }
        Wake();
    }

    void Queue(Command command)
    {
        lock (gate)
        {
            Rethrow();
            waiting.Enqueue(command);
        }
        Wake();
    }

    void Wake()
    {
        if (Interlocked.Exchange(ref woken, 1) == 0) wake.Release();
    }

    void Rethrow()
    {
        var error = failed;
        failed = null;
        error?.Throw();
    }

    void Work()
    {
        while (true)
        {
            wake.Wait();
            Volatile.Write(ref woken, 0);
            bool last;
            lock (gate)
            {
                last = closing;
                (waiting, running) = (running, waiting);
            }
            while (running.TryDequeue(out var command))
            {
                try
                {
                    Run(command);
                }
                catch (Exception e)
                {
                    lock (gate) failed ??= ExceptionDispatchInfo.Capture(e);
                }
            }
            if (last) break;
        }
        (device as IDisposable)?.Dispose();
    }

    void Run(Command command)
    {
        switch (command.Call)
        {
            case Call.Play:
                int numbered = device.Play(command.Clip!, command.Volume, command.Loop);
                if (numbered != command.Voice)
                    throw new InvalidOperationException($"The sound device numbered voice {command.Voice} as {numbered}.");
                break;
            case Call.Stop:
                device.Stop(command.Voice);
                break;
            case Call.Volume:
                device.SetVolume(command.Voice, command.Volume);
                break;
            case Call.Pause or Call.Resume:
                device.SetPaused(command.Call == Call.Pause);
                break;
            case Call.Update:
                lock (gate) updateQueued = false;
                update?.Invoke();
                break;
        }
    }

    /// <summary>Makes the calls still queued, then closes the device.</summary>
    public void Dispose()
    {
        lock (gate) closing = true;
        wake.Release();
        thread.Join();
        wake.Dispose();
    }
}

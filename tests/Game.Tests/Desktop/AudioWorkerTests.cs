/*
 * Checks that AudioWorker passes the game's sound calls to a device on a single other thread, in
 * the order they were made. NotingDevice records each call and its thread in place of playing
 * sound. A failure on that thread cannot reach the caller directly, so it is expected from a later
 * call.
 */
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class AudioWorkerTests
{
    static readonly AudioClip Tune = new("tune", new float[100]);

    /// <summary>A device that notes each call it is made, numbering voices as the game's device does.</summary>
    sealed class NotingDevice : IAudioBackend, IDisposable
    {
        public readonly List<string> Calls = new();
        public readonly HashSet<int> Threads = new();
        /// <summary>
        /// Lets a test wait until the worker has got as far as a pause.
        /// </summary>
        public readonly ManualResetEventSlim Paused = new();
        public AudioClip? Refused;
        int next;

        public int Play(AudioClip clip, float volume, bool loop)
        {
            // Noted before the refusal, so a failed call is recorded too.
            Note($"play {clip.Name} {volume} {(loop ? "looped" : "once")}");
            if (clip == Refused) throw new InvalidOperationException("refused");
            return ++next;
        }

        public void Stop(int voice) => Note($"stop {voice}");
        public void SetVolume(int voice, float volume) => Note($"volume {voice} {volume}");

        public void SetPaused(bool paused)
        {
            Note(paused ? "pause" : "resume");
            if (paused) Paused.Set();
        }

        public void Update() => Note("update");
        public void Dispose() => Note("closed");

        void Note(string call)
        {
            Calls.Add(call);
            Threads.Add(Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void The_calls_reach_the_device_in_order_on_another_thread_each_repeat_of_a_pause_once_and_all_before_it_closes()
    {
        var device = new NotingDevice();
        var sound = new AudioWorker(device, device.Update);

        int music = sound.Play(Tune, 0.5f, loop: true);
        int chime = sound.Play(Tune, 1f, loop: false);
        sound.SetVolume(music, 0.25f);
        sound.SetPaused(true);
        sound.SetPaused(true);
        sound.Update();
        sound.SetPaused(false);
        sound.Stop(chime);
        // Disposing comes before the assertions because it lets the queued calls finish; the lists
        // are then no longer being written.
        sound.Dispose();

        // The numbers given to the game must be the device's own, counted from 1, or "volume 1"
        // and "stop 2" would hit the wrong voices.
        Assert.Equal((1, 2), (music, chime));
        Assert.Equal(
            ["play tune 0.5 looped", "play tune 1 once", "volume 1 0.25", "pause", "update", "resume", "stop 2", "closed"],
            device.Calls);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, device.Threads);
        Assert.Single(device.Threads);
    }

    [Fact]
    public void A_call_the_device_failed_is_thrown_to_the_game_s_next_call()
    {
        var device = new NotingDevice { Refused = Tune };
        var sound = new AudioWorker(device);

        sound.Play(Tune, 1f, loop: false);
        // The pause is queued behind the refused play, so once the device sees it, the failure has
        // already happened and the next call can be expected to throw.
        sound.SetPaused(true);
        Assert.True(device.Paused.Wait(TimeSpan.FromSeconds(30)));

        var thrown = Assert.Throws<InvalidOperationException>(() => sound.Update());
        Assert.Equal("refused", thrown.Message);
        sound.Dispose();
    }
}

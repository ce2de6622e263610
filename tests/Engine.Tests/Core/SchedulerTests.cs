/*
 * Tests delayed calls, repeating calls and timed sequences against the game clock. A probe gets a
 * call or sequence, the world is stepped by seconds or frames, and the probe's notes show what has
 * run. Time scale is static and is changed in mid-test to tell game time from real time; a new
 * World sets it back to 1.
 */
using Household.Engine;

namespace Household.Engine.Tests;

public class SchedulerTests
{
    static World OneProbe() => new(scene => scene.Create("A").AddComponent<Probe>());

    [Fact]
    public void A_delayed_call_counts_game_time_and_stands_still_at_time_scale_zero()
    {
        var world = OneProbe();
        var probe = world.Probe("A");
        probe.Invoke("Ping", 0.5f);
        GameClock.TimeScale = 0f;
        // Four times the delay passes, but at time scale 0 none of it counts, so the call is still
        // pending.
        world.Seconds(2f);
        Assert.DoesNotContain("Ping", probe.Calls);
        Assert.True(probe.IsInvoking("Ping"));

        GameClock.TimeScale = 1f;
        // The two steps lie on either side of the delay: 0.45 s is too early for 0.5 s, and 0.55 s
        // is past it.
        world.Seconds(0.45f);
        Assert.DoesNotContain("Ping", probe.Calls);
        world.Seconds(0.1f);
        Assert.Single(probe.Calls, "Ping");
        Assert.False(probe.IsInvoking("Ping"));
    }

    [Fact]
    public void A_repeating_call_repeats_until_cancelled()
    {
        var world = OneProbe();
        var probe = world.Probe("A");
        probe.InvokeRepeating("Ping", 1f, 1f);
        world.Seconds(3.5f);
        // The first delay and the interval are both 1 s, so calls fall at 1, 2 and 3 s. Stopping
        // at 3.5 s keeps the count clear of rounding at a boundary.
        Assert.Equal(3, probe.Calls.Count(c => c == "Ping"));
        probe.CancelInvoke("Ping");
        world.Seconds(3f);
        Assert.Equal(3, probe.Calls.Count(c => c == "Ping"));
    }

    [Fact]
    public void An_unknown_operation_names_the_scene_the_object_and_the_name()
    {
        var world = OneProbe();
        // The name is looked up when the call is scheduled, so the error comes at once and not a
        // second later.
        var error = Assert.Throws<SceneDataException>(() => world.Probe("A").Invoke("Pong", 1f));
        Assert.Contains("Scene \"Test\"", error.Message);
        Assert.Contains("object \"A\"", error.Message);
        Assert.Contains("\"Pong\"", error.Message);
    }

    [Fact]
    public void A_timed_sequence_waits_game_time_then_real_time_then_a_frame()
    {
        var world = OneProbe();
        var probe = world.Probe("A");
        probe.StartCoroutine(probe.Sequence());
        // StartCoroutine runs the sequence up to its first yield before it returns, so no frame is
        // needed here.
        Assert.Contains("seq:begin", probe.Calls);

        GameClock.TimeScale = 0f;
        world.Seconds(5f);
        Assert.DoesNotContain("seq:game1", probe.Calls);

        GameClock.TimeScale = 1f;
        // Slightly more than the 1 s wait, to leave room for frame rounding. The real-time wait
        // begins within this stretch.
        world.Seconds(1.02f);
        Assert.Contains("seq:game1", probe.Calls);

        // Real time runs on at time scale 0.
        GameClock.TimeScale = 0f;
        int frames = 0;
        while (!probe.Calls.Contains("seq:real1") && frames < 120) { world.Frames(1); frames++; }
        // One real second is about 60 frames at 1/60 s; two either way allow for the part already
        // spent and for rounding. The limit of 120 in the loop keeps a stuck sequence from hanging
        // the test.
        Assert.InRange(frames, 58, 62);
        Assert.DoesNotContain("seq:end", probe.Calls);
        world.Frames(1);
        Assert.Contains("seq:end", probe.Calls);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("load")]
    public void A_timed_sequence_ends_with_its_component_or_scene(string how)
    {
        var world = OneProbe();
        var probe = world.Probe("A");
        probe.StartCoroutine(probe.Sequence());
        world.Frames(1);
        switch (how)
        {
            case "deactivate": probe.SceneObject.SetActive(false); break;
            case "destroy": SceneManager.Destroy(probe.SceneObject); break;
            case "load": SceneManager.LoadScene("Other"); break;
        }
        world.Frames(1);
        // Switching the object on again must not revive the sequence. The 3 s that follow are well
        // beyond its first wait of 1 s.
        probe.SceneObject.SetActive(true);
        world.Seconds(3f);
        Assert.DoesNotContain("seq:game1", probe.Calls);
    }

    [Fact]
    public void Delayed_calls_of_a_destroyed_component_never_fire()
    {
        var world = OneProbe();
        var probe = world.Probe("A");
        probe.Invoke("Ping", 0.1f);
        SceneManager.Destroy(probe.SceneObject);
        world.Seconds(1f);
        Assert.DoesNotContain("Ping", probe.Calls);
    }
}

public class OperationFaultTests
{
    sealed class Faulty : Component
    {
        /// <summary>
        /// Public so that Invoke can call it by name, like the operations on Probe.
        /// </summary>
        public void Boom() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_fault_inside_a_delayed_call_surfaces_as_itself()
    {
        var world = new World(scene => scene.Create("F").AddComponent<Faulty>());
        world.Object("F").GetComponent<Faulty>()!.Invoke("Boom", 0f);
        // The fault must come out of the frame with its own type, not wrapped as reflection does
        // with a TargetInvocationException.
        var error = Assert.Throws<InvalidOperationException>(() => world.Frames(1));
        Assert.Equal("boom", error.Message);
    }
}

/*
 * Checks that a sequence started from Update advances once per frame. Stepper starts it in its
 * first Update, and each step notes the frame number it ran in. Those numbers have to be
 * consecutive.
 */
using System.Collections;
using Household.Engine;

namespace Household.Engine.Tests;

public class SequenceStartTests
{
    /// <summary>Starts a sequence from its first frame call and notes the frame of every step.</summary>
    sealed class Stepper : Component
    {
        public readonly List<int> StepFrames = new();
        bool started;

        protected internal override void Update()
        {
            if (started) return;
            // Set before starting, so later frames don't begin a second sequence.
            started = true;
            StartCoroutine(Steps());
        }

        IEnumerator Steps()
        {
            for (int i = 0; i < 3; i++)
            {
                StepFrames.Add(GameClock.FrameCount);
                yield return null;
            }
        }
    }

    [Fact]
    public void A_sequence_started_during_a_frame_takes_its_next_step_in_the_next_frame()
    {
        var world = new World(scene => scene.Create("A").AddComponent<Stepper>());
        // Three steps need three frames; the fourth lets the sequence finish and would show a
        // surplus step.
        world.Frames(4);
        var frames = world.Object("A").GetComponent<Stepper>()!.StepFrames;
        // A second step taken in the starting frame would repeat frames[0] and fail.
        Assert.Equal(new[] { frames[0], frames[0] + 1, frames[0] + 2 }, frames);
    }
}

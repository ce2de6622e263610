/*
 * Runs delayed calls by name and timed sequences for components, driven by one Run a frame.
 * Schedule and Start put new work in the added lists, and Run moves it into the main lists before
 * walking them, so work added by an operation during a Run waits for the next one. Cancelling and
 * stopping only mark an entry; Run and Forget remove the marked ones. Due times are compared with
 * GameClock.Time, so the clock has to be advanced before Run.
 */
using System.Collections;
using System.Reflection;

namespace Household.Engine;

/// <summary>Delayed and repeating calls by name, and timed sequences, advanced once per frame.</summary>
public sealed class Scheduler
{
    sealed class Call
    {
        public required Component Target;
        public required string Operation;
        public required MethodInfo Method;
        /// <summary>
        /// A point in game time, so nothing new falls due while the time scale is 0.
        /// </summary>
        public float DueAt;
        public float Repeat;
        public bool Cancelled;
    }

    readonly List<Call> calls = new();
    readonly List<Call> addedCalls = new();
    readonly List<TimedSequence> sequences = new();
    readonly List<TimedSequence> addedSequences = new();

    internal void Schedule(Component target, string operation, float delay, float repeatSeconds)
    {
        // An unknown name throws here, while scheduling, and not when the call falls due.
        var method = OperationBinder.Resolve(target, operation, 0);
        addedCalls.Add(new Call
        {
            Target = target, Operation = operation, Method = method,
            DueAt = GameClock.Time + Math.Max(0f, delay), Repeat = repeatSeconds,
        });
    }

    internal void Cancel(Component target, string? operation)
    {
        // Marks without removing, since an operation may cancel while Run walks the list by index.
        // A null operation matches every call of the target.
        foreach (var list in new[] { calls, addedCalls })
            foreach (var call in list)
                if (call.Target == target && (operation is null || call.Operation == operation))
                    call.Cancelled = true;
    }

    internal bool IsScheduled(Component target, string operation)
    {
        foreach (var call in calls)
            if (!call.Cancelled && call.Target == target && call.Operation == operation) return true;
        foreach (var call in addedCalls)
            if (!call.Cancelled && call.Target == target && call.Operation == operation) return true;
        return false;
    }

    internal TimedSequence Start(Component owner, IEnumerator routine)
    {
        var sequence = new TimedSequence(owner, routine);
        // The first step runs at once, up to the first wait, as callers expect.
        if (sequence.Step(0f, 0f)) addedSequences.Add(sequence);
        return sequence;
    }

    internal void StopAll(Component owner)
    {
        foreach (var sequence in sequences) if (sequence.Owner == owner) sequence.Stop();
        foreach (var sequence in addedSequences) if (sequence.Owner == owner) sequence.Stop();
    }

    /// <summary>Ends what belongs to a destroyed component, or to any component when null.</summary>
    internal void Forget(Func<Component, bool> belongs)
    {
        foreach (var call in calls) if (belongs(call.Target)) call.Cancelled = true;
        foreach (var call in addedCalls) if (belongs(call.Target)) call.Cancelled = true;
        foreach (var sequence in sequences) if (belongs(sequence.Owner)) sequence.Stop();
        foreach (var sequence in addedSequences) if (belongs(sequence.Owner)) sequence.Stop();
        // Dropped at once rather than at the next frame: a scene loaded straight after another
        // would otherwise keep the old one reachable through what it left here.
        calls.RemoveAll(static c => c.Cancelled);
        addedCalls.RemoveAll(static c => c.Cancelled);
        sequences.RemoveAll(static s => s.IsDone);
        addedSequences.RemoveAll(static s => s.IsDone);
    }

    internal void Run(float gameDelta, float realDelta)
    {
        calls.AddRange(addedCalls);
        addedCalls.Clear();
        sequences.AddRange(addedSequences);
        addedSequences.Clear();

        float now = GameClock.Time;
        for (int i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.Cancelled || call.Target.IsDestroyed || call.DueAt > now) continue;
            // Settled before the call, so inside a one-off operation IsScheduled no longer counts
            // the call being run. A repeat counts from the due time, which keeps its pace: due at
            // 1.0, repeating every 0.5 and run at 1.2, it is next due at 1.5.
            if (call.Repeat > 0f) call.DueAt += call.Repeat;
            else call.Cancelled = true;
            OperationBinder.Call(call.Target, call.Method, null);
        }
        calls.RemoveAll(static c => c.Cancelled || c.Target.IsDestroyed);

        for (int i = 0; i < sequences.Count; i++)
        {
            var sequence = sequences[i];
            // Start already ran the first step in this frame; another would take this frame's time
            // off a wait that has just begun.
            if (sequence.IsDone || sequence.StartedFrame == GameClock.FrameCount) continue;
            var owner = sequence.Owner;
            // An inactive owner ends the sequence for good, while the calls above check only for
            // destruction.
            if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy) { sequence.Stop(); continue; }
            if (!sequence.Step(gameDelta, realDelta)) sequence.Stop();
        }
        sequences.RemoveAll(static s => s.IsDone);
    }
}

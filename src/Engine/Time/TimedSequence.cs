using System.Collections;

namespace Household.Engine;

/// <summary>A running IEnumerator owned by a component; see <see cref="Component.StartCoroutine"/>.</summary>
public sealed class TimedSequence
{
    const float RoundingResidue = 1e-5f;

    readonly Stack<IEnumerator> stack = new();
    float waitLeft;
    bool waitReal;

    internal TimedSequence(Component owner, IEnumerator routine)
    {
        Owner = owner;
        StartedFrame = GameClock.FrameCount;
        stack.Push(routine);
    }

    /// <summary>The frame it was started in; its first step ran then, the next comes a frame later.</summary>
    internal int StartedFrame { get; }

    public Component Owner { get; }
    public bool IsDone => stack.Count == 0;

    public void Stop() => stack.Clear();

    /// <summary>Advances to the next wait; false once the sequence has ended.</summary>
    internal bool Step(float gameDelta, float realDelta)
    {
        if (waitLeft > 0f)
        {
            waitLeft -= waitReal ? realDelta : gameDelta;
            // Frame steps rarely sum to a wait exactly; a rounding residue is no reason for another frame.
            if (waitLeft > RoundingResidue) return true;
        }
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case Wait wait:
                    waitLeft = wait.Duration;
                    waitReal = wait.RealTime;
                    if (waitLeft > 0f) return true;
                    continue;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case TimedSequence other:
                    stack.Push(WaitFor(other));
                    continue;
                default:
                    return true;
            }
        }
        return false;
    }

    static IEnumerator WaitFor(TimedSequence other)
    {
        while (!other.IsDone) yield return null;
    }
}

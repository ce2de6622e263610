/*
 * Runs a command on a second thread while the calling thread stays in WindowThread.Run and carries
 * out the work passed to Invoke. Results and exceptions cross both ways: from handed work to the
 * command, and from the command to the caller of Run.
 */
using Household.Desktop;

namespace Household.Game.Tests;

public sealed class WindowThreadTests
{
    [Fact]
    public void The_command_runs_beside_the_window_thread_hands_it_work_and_its_exit_code_comes_back()
    {
        int windowThread = Environment.CurrentManagedThreadId;
        int commandThread = 0, handedRanOn = 0;

        int code = WindowThread.Run(() => false, () =>
        {
            commandThread = Environment.CurrentManagedThreadId;
            return WindowThread.Invoke(() =>
            {
                handedRanOn = Environment.CurrentManagedThreadId;
                return 7;
            });
        });

        Assert.Equal(7, code);
        Assert.NotEqual(windowThread, commandThread);
        Assert.Equal(windowThread, handedRanOn);
    }

    [Fact]
    public void A_fault_in_handed_work_reaches_the_command_and_a_fault_of_the_command_reaches_the_caller()
    {
        var fault = Assert.Throws<InvalidOperationException>(() => WindowThread.Run(() => false, () =>
        {
            var handed = Assert.Throws<ArgumentException>(() => WindowThread.Invoke(() => throw new ArgumentException("handed work failed")));
            // The second message quotes the first, so the one comparison at the end proves that
            // both faults crossed between the threads.
            throw new InvalidOperationException($"the command failed after: {handed.Message}");
        }));

        Assert.Equal("the command failed after: handed work failed", fault.Message);
    }
}
